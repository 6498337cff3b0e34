namespace Veltarra.Content.Theme;

/// <summary>Keeps a box in the look of a control's state, and dims the control while it is disabled.</summary>
internal sealed class SkinnedControl(Control control, Box box, Skin skin, Group? dimmer) : Component
{
    private const float DisabledAlpha = 0.5f;

    protected override void OnCreated() => control.StateChanged += Show;

    protected override void OnEnabled() => Show(control.State);

    private void Show(ControlState state)
    {
        box.Style = skin.In(state);
        dimmer?.Alpha = state == ControlState.Disabled ? DisabledAlpha : 1;
    }
}
