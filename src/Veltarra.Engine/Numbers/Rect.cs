namespace Veltarra.Engine;

/// <summary>An upright rectangle. <see cref="X"/> and <see cref="Y"/> are its least corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public static Rect Unit => new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);
    public Vector2 Max => Min + Size;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>From (0, 0) at <see cref="Min"/> to (1, 1) at <see cref="Max"/>.</summary>
    public Vector2 PointAt(Vector2 share) => Min + Size * share;

    /// <summary>Smaller by the edges, with y up. Negative edges make it larger.</summary>
    public Rect Inset(Edges edges) => new(Min + edges.Min, Size - edges.Total);

    /// <summary>The upright rectangle around this one, once that is moved, turned and scaled.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var reach = (Vector2.Abs(matrix.X * Width) + Vector2.Abs(matrix.Y * Height)) / 2;
        return Between(center - reach, center + reach);
    }

    public override string ToString() => FormattableString.Invariant($"({X:0.#}, {Y:0.#}; {Width:0.#} x {Height:0.#})");
}
