namespace Veltarra.Engine.Ui;

/// <summary>What a control should look like. Where several apply, the later one here is the state.</summary>
public enum ControlState
{
    Normal,
    Hover,
    Selected,
    Pressed,
    Disabled,
}
