namespace Veltarra.Game.Areas;

/// <summary>A flat figure made of triangles, in (x, z) around its zone's position.</summary>
public sealed class ZoneShape
{
    private readonly Vector2[] vertices;
    private readonly int[] triangles;
    private readonly float[] cumulativeSizes;
    private readonly Vector2 min;
    private readonly Vector2 max;

    /// <param name="triangles">Three indices into the vertices for each triangle.</param>
    public ZoneShape(Vector2[] vertices, int[] triangles)
    {
        (this.vertices, this.triangles) = (vertices, triangles);
        min = vertices.DefaultIfEmpty().Aggregate(Vector2.Min);
        max = vertices.DefaultIfEmpty().Aggregate(Vector2.Max);
        cumulativeSizes = new float[triangles.Length / 3];
        for (var i = 0; i < TriangleCount; i++)
        {
            var (a, b, c) = Corners(i);
            cumulativeSizes[i] = Area += MathF.Abs(Vector2.Cross(b - a, c - a)) / 2;
        }
    }

    public int TriangleCount => cumulativeSizes.Length;
    public float Area { get; }

    /// <summary>An outline, every point of which can be seen from the origin.</summary>
    public static ZoneShape Around(IReadOnlyList<Vector2> outline) =>
        new(
            [.. outline, Vector2.Zero],
            [.. Enumerable.Range(0, outline.Count).SelectMany(i => new[] { outline.Count, i, (i + 1) % outline.Count })]
        );

    public static ZoneShape Rectangle(float width, float depth)
    {
        var (x, z) = (width / 2, depth / 2);
        return new([new(-x, -z), new(-x, z), new(x, z), new(x, -z)], [0, 1, 2, 0, 2, 3]);
    }

    /// <summary>A point on an edge is inside.</summary>
    public bool Contains(Vector2 point)
    {
        if (Vector2.Clamp(point, min, max) != point)
            return false;

        for (var i = 0; i < TriangleCount; i++)
        {
            if (IsInTriangle(point, i))
                return true;
        }
        return false;
    }

    /// <summary>Evenly spread, given a source of shares from 0 to 1. There must be a triangle.</summary>
    public Vector2 DrawPoint(Func<float> nextShare)
    {
        var passed = nextShare() * Area;
        var (a, b, c) = Corners(Math.Max(0, Array.FindIndex(cumulativeSizes, sum => sum >= passed && sum > 0)));
        var (toB, toC) = (nextShare(), nextShare());
        if (toB + toC >= 1)
            (toB, toC) = (1 - toB, 1 - toC);
        return a + (b - a) * toB + (c - a) * toC;
    }

    private (Vector2 A, Vector2 B, Vector2 C) Corners(int triangle) =>
        (
            vertices[triangles[triangle * 3]],
            vertices[triangles[triangle * 3 + 1]],
            vertices[triangles[triangle * 3 + 2]]
        );

    private bool IsInTriangle(Vector2 point, int triangle)
    {
        var (a, b, c) = Corners(triangle);
        var sides = (Vector2.Cross(b - a, point - a), Vector2.Cross(c - b, point - b), Vector2.Cross(a - c, point - c));
        return sides is (>= 0, >= 0, >= 0) or (<= 0, <= 0, <= 0);
    }
}
