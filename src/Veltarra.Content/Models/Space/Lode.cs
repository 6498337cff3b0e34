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
        Shape.Repeat(count, i => new(SeamsAcross(rock, Across(68 * i), width)));

    private Vector3 Across(float degrees) => (Outward * Quaternion.Euler(0, 0, degrees)).Rotate(Vector3.Right);

    private float Nearness(Vector3 place) => Scalar.Clamp01(1 - Vector3.Distance(place.Normalized, Direction) / Reach);

    /// <summary>
    /// Where a seam crosses each of the rock's triangles, a face. It runs over tens of thousands of them as the game
    /// starts, so it makes nothing for a triangle but its face.
    /// </summary>
    private List<Face> SeamsAcross(Shape rock, Vector3 across, float width)
    {
        List<Face> seams = [];
        Span<float> levels = stackalloc float[3];
        for (var f = 0; f < rock.Faces.Count; f++)
        {
            var corners = rock.Faces[f].Corners;
            for (var corner = 0; corner < levels.Length; corner++)
                levels[corner] = Level(corners[corner], across);

            for (var lone = 0; lone < 3; lone++)
            {
                var (next, last) = ((lone + 1) % 3, (lone + 2) % 3);
                if (levels[lone] * levels[next] >= 0 || levels[lone] * levels[last] >= 0)
                    continue;

                var one = Crossing(corners, levels, lone, next, width);
                var other = Crossing(corners, levels, lone, last, width);
                seams.Add(new([one.Near, one.Far, other.Far, other.Near], Ore));
            }
        }

        return seams;
    }

    private float Level(Vector3 corner, Vector3 across) =>
        Vector3.Dot(corner, across) + 0.26f * (1.2f - Nearness(corner)) * Noise.Swell(corner * 2.8f + across * 5, 1);

    /// <summary>The width depends on the place alone, so that a seam runs on unbroken into the next triangle.</summary>
    private (Vector3 Near, Vector3 Far) Crossing(
        Vector3[] corners,
        ReadOnlySpan<float> levels,
        int from,
        int to,
        float width
    )
    {
        var (start, end) = (corners[from] * Lift, corners[to] * Lift);
        var middle = Vector3.Lerp(start, end, levels[from] / (levels[from] - levels[to]));
        var halfWidth = width * MathF.Sqrt(Nearness(middle)) * (0.2f + Noise.At(middle));
        return (middle.MovedTowards(start, halfWidth), middle.MovedTowards(end, halfWidth));
    }
}
