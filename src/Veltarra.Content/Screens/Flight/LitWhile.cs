namespace Veltarra.Content.Screens;

/// <summary>Shows a control as selected for as long as what it started goes on.</summary>
internal sealed class LitWhile(Control control, Func<bool> isOn) : Component
{
    protected override void OnLateFrame() => control.Selected = isOn();
}
