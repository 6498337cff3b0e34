namespace Veltarra.Engine.Ui;

/// <summary>Its number indexes a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
