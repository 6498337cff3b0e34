namespace Veltarra.Content.Theme;

/// <summary>Keeps a box in the look of a control's state, and dims the control while it is disabled.</summary>
internal sealed class SkinnedControl(Control control, Box box, Skin skin, Group dimmer) : Component
{
    /// <summary>Dark captions on a bright fill, which would vanish on the dark one of a disabled control.</summary>
    private readonly List<Graphic> darkInk = box
        .SceneObject.GetAllInChildren<Graphic>()
        .FindAll(part => part.Color == Palette.Ink);

    protected override void OnCreated() => control.StateChanged += Show;

    protected override void OnEnabled() => Show(control.State);

    private void Show(ControlState state)
    {
        box.Style = skin.In(state);
        var disabled = state == ControlState.Disabled;
        dimmer.Alpha = disabled ? skin.DisabledAlpha : 1;
        foreach (var ink in darkInk)
            ink.Color = disabled ? Palette.Text : Palette.Ink;
    }
}
