namespace Veltarra.Engine.Graphics;

/// <summary>A picture that belongs to no device. The host uploads it when it is first drawn, and keeps it by identity.</summary>
public abstract class Texture(string name, int width, int height)
{
    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Tiles beyond its edges, where it would otherwise hold its outermost pixels.</summary>
    public bool Repeats { get; init; }

    public override string ToString() => Name;
}
