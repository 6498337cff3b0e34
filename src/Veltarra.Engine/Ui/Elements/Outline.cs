namespace Veltarra.Engine.Ui;

/// <summary>A line around the first graphic of its object, while it is enabled.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.White;
    public float Width { get; set; } = 3;
}
