using System.Buffers;

namespace Veltarra.Content.Models;

/// <summary>Finds a shape's creases on a coarse grid. The renderer casts no shadows, so they are painted darker.</summary>
internal sealed class Occlusion : IDisposable
{
    private const int Cells = 40;
    private const int Reach = 6;
    private const float Darkest = 0.42f;

    private static readonly Vector3[] Leanings = [.. Spread()];

    /// <summary>Lent for the one mesh, since the bakery makes hundreds as the game starts.</summary>
    private readonly bool[] filled = ArrayPool<bool>.Shared.Rent(Cells * Cells * Cells);
    private readonly Vector3 corner;
    private readonly float cell;
    private bool isReturned;

    public Occlusion(Shape shape)
    {
        Array.Clear(filled);
        var bounds = shape.Bounds;
        cell = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) / (Cells - 1);
        corner = bounds.Center - new Vector3(cell * Cells / 2);
        foreach (var face in shape.Faces)
            for (var i = 2; i < face.Corners.Length; i++)
                Fill(face.Corners[0], face.Corners[i - 1], face.Corners[i]);
    }

    /// <summary>Gives the grid back, once; the occlusion must not be asked again.</summary>
    public void Dispose()
    {
        if (!isReturned)
            ArrayPool<bool>.Shared.Return(filled);
        isReturned = true;
    }

    /// <summary>1 under an open sky.</summary>
    public float LightAt(Vector3 point, Vector3 normal)
    {
        // The look starts clear of the cells that the face itself fills.
        var start = point + normal * cell * 1.2f;
        var open = 0f;
        foreach (var leaning in Leanings)
            open += FreeShare(start, Vector3.Normalize(normal + leaning) * cell);
        return float.Lerp(Darkest, 1, open / Leanings.Length);
    }

    private static IEnumerable<Vector3> Spread() =>
        Enumerable.Range(0, 8).Select(i => new Vector3((i & 1) - 0.5f, (i >> 1 & 1) - 0.5f, (i >> 2) - 0.5f));

    private float FreeShare(Vector3 start, Vector3 stride)
    {
        for (var step = 0; step < Reach; step++)
            if (IndexOf(start + stride * (step + 1)) is var index and >= 0 && filled[index])
                return 0.5f * step / Reach;
        return 1;
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        var across = MathF.Ceiling(Vector3.Distance(a, b) / cell + 0.01f);
        var along = MathF.Ceiling(MathF.Max(Vector3.Distance(a, c), Vector3.Distance(b, c)) / cell + 0.01f);
        for (var u = 0; u <= across; u++)
        for (var v = 0; v <= along; v++)
            if (IndexOf(Vector3.Lerp(Vector3.Lerp(a, b, u / across), c, v / along)) is var index and >= 0)
                filled[index] = true;
    }

    private int IndexOf(Vector3 point)
    {
        var place = (point - corner) / cell;
        var inside = Vector3.GreaterThanOrEqualAll(place, Vector3.Zero) && Vector3.LessThanAll(place, new(Cells));
        return inside ? ((int)place.X * Cells + (int)place.Y) * Cells + (int)place.Z : -1;
    }
}
