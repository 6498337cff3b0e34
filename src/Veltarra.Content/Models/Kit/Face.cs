namespace Veltarra.Content.Models;

/// <summary>A convex polygon. The cross product of its first two edges points out of the solid.</summary>
public readonly record struct Face(Vector3[] Corners, Paint Paint)
{
    public Vector3 Center
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var corner in Corners)
                sum += corner;
            return sum / Corners.Length;
        }
    }

    /// <summary>Zero for a face that has collapsed into a line.</summary>
    public Vector3 Normal
    {
        get
        {
            var area = Vector3.Zero;
            for (var i = 2; i < Corners.Length; i++)
                area += Vector3.Cross(Corners[i - 1] - Corners[0], Corners[i] - Corners[0]);
            return area.Normalized;
        }
    }

    /// <summary>The part of a four-cornered face between two shares of its first edge (u) and of its last (v).</summary>
    public Face Patch(float fromU, float toU, float fromV, float toV, Paint paint) =>
        new([Point(fromU, fromV), Point(toU, fromV), Point(toU, toV), Point(fromU, toV)], paint);

    private Vector3 Point(float u, float v) =>
        Vector3.Lerp(Vector3.Lerp(Corners[0], Corners[1], u), Vector3.Lerp(Corners[3], Corners[2], u), v);
}
