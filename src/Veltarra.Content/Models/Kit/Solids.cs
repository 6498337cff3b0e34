namespace Veltarra.Content.Models;

/// <summary>The closed forms that every model is made of. Long ones lie along the forward axis.</summary>
public static class Solids
{
    /// <summary>Stretches an outline over ribs listed from the back to the front.</summary>
    public static Shape Loft(Vector2[] outline, Paint paint, params Section[] ribs)
    {
        var rings = Array.ConvertAll(ribs, rib => RingAt(outline, rib));
        return new([.. Skin(rings, i => ribs[i].Paint ?? paint), .. Caps(rings, paint)]);
    }

    public static Shape Lathe(int sides, Paint paint, params Section[] ribs) => Loft(Outline.Round(sides), paint, ribs);

    /// <summary>A lathe that stands upright, its ribs listed from the bottom to the top.</summary>
    public static Shape Tower(int sides, Paint paint, params Section[] ribs) => Lathe(sides, paint, ribs).Upright();

    /// <summary>A lathe with a hole: the ribs go forward on the outside and come back on the inside.</summary>
    public static Shape Hoop(int sides, Paint paint, params Section[] ribs)
    {
        var outline = Outline.Round(sides);
        return new(Skin([.. ribs.Append(ribs[0]).Select(rib => RingAt(outline, rib))], i => ribs[i].Paint ?? paint));
    }

    /// <summary>A plain hoop of square section.</summary>
    public static Shape Band(int sides, float radius, float thickness, float length, Paint paint) =>
        Hoop(
            sides,
            paint,
            (-length / 2, radius),
            (length / 2, radius),
            (length / 2, radius - thickness),
            (-length / 2, radius - thickness)
        );

    /// <summary>A box with all its edges bevelled.</summary>
    public static Shape Box(float width, float height, float length, Paint paint)
    {
        var (x, y, z) = (width / 2, height / 2, length / 2);
        var bevel = MathF.Min(x, MathF.Min(y, z)) * 0.3f;
        return Loft(
            Outline.Chamfered(bevel / x, bevel / y),
            paint,
            (-z, x - bevel, y - bevel, 0),
            (bevel - z, x, y, 0),
            (z - bevel, x, y, 0),
            (z, x - bevel, y - bevel, 0)
        );
    }

    /// <summary>A box with sharp edges, for what is too thin or too small to show a bevel.</summary>
    public static Shape Bar(float width, float height, float length, Paint paint) =>
        Loft(
            [new(1, -1), new(1, 1), new(-1, 1), new(-1, -1)],
            paint,
            (-length / 2, width / 2, height / 2, 0),
            (length / 2, width / 2, height / 2, 0)
        );

    public static Shape Strut(Vector3 from, Vector3 to, float width, Paint paint) =>
        Bar(width, width, Vector3.Distance(from, to), paint)
            .At(new Pose((from + to) / 2, Quaternion.Looking(to - from)));

    /// <summary>Extrudes a convex plan into a flat plate that is bevelled to a sharp edge: a wing, a fin, armour.</summary>
    public static Shape Plate(float thickness, Paint paint, Paint edge, params (float X, float Z)[] plan)
    {
        const float Bevel = 0.22f;
        var rim = new Face(Array.ConvertAll(plan, point => new Vector3(point.X, 0, point.Z)), paint);
        if (rim.Normal.Y < 0)
            Array.Reverse(rim.Corners);

        Vector3[][] rings = [Inset(-thickness / 2), rim.Corners, Inset(thickness / 2)];
        return new([.. Skin(rings, _ => edge.Plain), .. Caps(rings, paint)]);

        Vector3[] Inset(float y) =>
            Array.ConvertAll(rim.Corners, corner => Vector3.Lerp(corner, rim.Center, Bevel) with { Y = y });
    }

    /// <summary>A faceted ball.</summary>
    public static Shape Globe(int sides, float radius, Paint paint)
    {
        var bands = sides / 2;
        var ribs = Enumerable
            .Range(0, bands + 1)
            .Select(i => MathF.SinCos(MathF.PI * i / bands))
            .Select(turn => (Section)(-turn.Cos * radius, MathF.Abs(turn.Sin) * radius));
        return Tower(sides, paint, [.. ribs]);
    }

    internal static IEnumerable<Face> Skin(Vector3[][] rings, Func<int, Paint> paintOf)
    {
        for (var band = 0; band < rings.Length - 1; band++)
        {
            var (near, far) = (rings[band], rings[band + 1]);
            for (var i = 0; i < near.Length; i++)
            {
                var next = (i + 1) % near.Length;
                yield return new([near[i], near[next], far[next], far[i]], paintOf(band));
            }
        }
    }

    private static Face[] Caps(Vector3[][] rings, Paint paint) =>
        [new([.. Enumerable.Reverse(rings[0])], paint), new(rings[^1], paint)];

    private static Vector3[] RingAt(Vector2[] outline, Section rib) =>
        Array.ConvertAll(
            outline,
            point => new Vector3(point.X * rib.HalfWidth, point.Y * rib.HalfHeight + rib.Rise, rib.Z)
        );
}
