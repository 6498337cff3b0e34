/*
 * Shapes rocks by pushing the corners of a ball of triangles in or out. Ball supplies unit
 * directions, Surface turns a direction into a point on the rock, and Weathered shades the
 * finished face. Since Surface needs only the direction, seed and cuts, neighbouring faces agree
 * on their shared corners, and crystals can be planted on the same ground.
 */
namespace Veltarra.Content.Models;

/// <summary>Grows rocks of radius 1. A seed is one rock, at every level of detail.</summary>
internal static class Rocks
{
    public static Shape Boulder(int seed, Paint stone) => Body(seed, stone, 0, cuts: 0);

    /// <param name="splits">The rock has 20 faces, times four for each split.</param>
    /// <param name="cuts">How many flat cleavages it has: few for a potato, many for a shard.</param>
    public static Shape Body(int seed, Paint stone, int splits, int cuts) =>
        new(
            Ball(splits)
                .Select(corners => Array.ConvertAll(corners, direction => Surface(direction, seed, cuts)))
                .Select(corners => new Face(corners, Weathered(stone, corners[0] + corners[1] + corners[2], seed)))
        );

    /// <summary>
    /// Expects a direction of length 1, and returns a point roughly 1 from the middle.
    /// </summary>
    public static Vector3 Surface(Vector3 direction, int seed, int cuts)
    {
        var crag = Noise.At(direction);
        // Normalised again after the nudge, since the cuts below read dot products as cosines.
        direction = (direction + Noise.Direction(seed, (int)(crag * 1000)) * 0.08f).Normalized;
        var height =
            1.08f + 0.2f * Noise.Swell(direction * 0.9f, seed) + 0.1f * Noise.Swell(direction * 2.1f, seed + 50);
        // A cut is a plane at some distance from the middle, and a ray meets it at distance /
        // facing. At 0.8 it caps the height at 0.8 head on and at 1 where facing is 0.8. Planes
        // behind the ray are skipped, which also avoids dividing by zero.
        for (var cut = 0; cut < cuts; cut++)
            if (Vector3.Dot(direction, Noise.Direction(seed, 20 + cut)) is var facing and > 0)
                height = MathF.Min(height, (0.78f + 0.22f * Noise.Hash(seed, cut)) / facing);
        return direction * height * (0.98f + 0.06f * crag - Craters(direction, seed));
    }

    /// <summary>
    /// A crater is deepest in its middle and fades to nothing at its rim: with radius 0.4 it is
    /// 0.16 deep, and still 0.14 halfway out.
    /// </summary>
    private static float Craters(Vector3 direction, int seed)
    {
        var depth = 0f;
        for (var crater = 0; crater < 4; crater++)
        {
            var radius = 0.3f + 0.2f * Noise.Hash(seed, crater, 7);
            var distance = Vector3.Distance(direction, Noise.Direction(seed, 60 + crater)) / radius;
            depth += radius * 0.4f * MathF.Max(0, 1 - distance * distance * distance);
        }

        // Overlapping craters add up, so the cap keeps them from digging too deep.
        return MathF.Min(depth, 0.22f);
    }

    private static Paint Weathered(Paint stone, Vector3 cornerSum, int seed)
    {
        var place = cornerSum / 3;
        // Faces nearer the middle come out darker: 0.6 away gives 0 and 1.05 gives 1.
        var hollow = Scalar.InverseLerp(0.6f, 1.05f, place.Length());
        return stone.Shaded(
            0.56f + 0.5f * hollow + 0.1f * Noise.Swell(place * 1.3f, seed + 3) + 0.12f * Noise.At(place)
        );
    }

    private static IEnumerable<Vector3[]> Ball(int splits) =>
        splits == 0 ? Icosahedron() : Ball(splits - 1).SelectMany(Split);

    /// <summary>
    /// Midpoints are pushed out to the unit sphere, and the old corners stay, so finer levels keep
    /// the coarser corners. The order of corners is kept, so the new triangles face the same way.
    /// </summary>
    private static Vector3[][] Split(Vector3[] corners)
    {
        var (a, b, c) = (corners[0], corners[1], corners[2]);
        var (ab, bc, ca) = ((a + b).Normalized, (b + c).Normalized, (c + a).Normalized);
        return
        [
            [a, ab, ca],
            [ab, b, bc],
            [ca, bc, c],
            [ab, bc, ca],
        ];
    }

    /// <summary>
    /// Five passes of four triangles make the 20 faces.
    /// </summary>
    private static IEnumerable<Vector3[]> Icosahedron()
    {
        // Ten corners zigzag round the equator.
        for (var i = 0; i < 10; i += 2)
        {
            yield return [Vector3.Up, Corner(i), Corner(i + 2)];
            yield return [Corner(i), Corner(i + 1), Corner(i + 2)];
            yield return [Corner(i + 2), Corner(i + 1), Corner(i + 3)];
            yield return [-Vector3.Up, Corner(i + 3), Corner(i + 1)];
        }

        // The remainder wraps the ring, so corners 10 and 11 are 0 and 1 again. Even corners lie
        // in the upper ring, odd ones in the lower.
        static Vector3 Corner(int i) =>
            Quaternion.Euler(i % 2 == 0 ? -26.57f : 26.57f, i % 10 * 36, 0).Rotate(Vector3.Forward);
    }
}
