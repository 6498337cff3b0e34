namespace Veltarra.Engine;

/// <summary>A distance for each side of a rectangle: a padding, a margin or a border. A plain number means all four.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Total => Min + Max;

    public static implicit operator Edges(float all) => new(all, all);

    public override string ToString() => FormattableString.Invariant($"({Left}, {Top}, {Right}, {Bottom})");
}
