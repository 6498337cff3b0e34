namespace Veltarra.Content.Models;

/// <summary>A place on a rock where ore breaks out: stained stone, and seams that run from it and thin out.</summary>
/// <param name="Outward">Faces from the rock's middle to the place.</param>
/// <param name="Reach">How far the seams run, on a rock of radius 1.</param>
internal sealed record Lode(Quaternion Outward, float Reach, Paint Ore)
{
    /// <summary>Seams lie just above the stone, so that the two never flicker.</summary>
    private const float Lift = 1.015f;

    public Vector3 Direction { get; } = Outward.Rotate(Vector3.Forward);

    public Face Stain(Face stone)
    {
        var share = MathF.Pow(Nearness(stone.Center), 2);
        var color = Color.Lerp(stone.Paint.Color, Ore.Color * 0.3f, share * 0.8f);
        return stone with { Paint = stone.Paint with { Color = color } };
    }

    /// <summary>Each seam follows the line where a crumpled plane through the lode cuts the rock's triangles.</summary>
    public Shape Seams(Shape rock, int count, float width) =>
        Shape.Repeat(count, i => new(rock.Faces.SelectMany(face => Seam(face.Corners, Across(68 * i), width))));

    private Vector3 Across(float degrees) => (Outward * Quaternion.Euler(0, 0, degrees)).Rotate(Vector3.Right);

    private float Nearness(Vector3 place) => Scalar.Clamp01(1 - Vector3.Distance(place.Normalized, Direction) / Reach);

    private IEnumerable<Face> Seam(Vector3[] corners, Vector3 across, float width)
    {
        var levels = Array.ConvertAll(corners, Level);
        for (var lone = 0; lone < 3; lone++)
        {
            var (next, last) = ((lone + 1) % 3, (lone + 2) % 3);
            if (levels[lone] * levels[next] >= 0 || levels[lone] * levels[last] >= 0)
                continue;

            var (one, other) = (Crossing(lone, next), Crossing(lone, last));
            yield return new([one.Near, one.Far, other.Far, other.Near], Ore);
        }

        float Level(Vector3 corner) =>
            Vector3.Dot(corner, across)
            + 0.26f * (1.2f - Nearness(corner)) * Noise.Swell(corner * 2.8f + across * 5, 1);

        // The width depends on the place alone, so that a seam runs on unbroken into the next triangle.
        (Vector3 Near, Vector3 Far) Crossing(int from, int to)
        {
            var (start, end) = (corners[from] * Lift, corners[to] * Lift);
            var middle = Vector3.Lerp(start, end, levels[from] / (levels[from] - levels[to]));
            var halfWidth = width * MathF.Sqrt(Nearness(middle)) * (0.2f + Noise.At(middle));
            return (middle.MovedTowards(start, halfWidth), middle.MovedTowards(end, halfWidth));
        }
    }
}
