using System.Globalization;

namespace Veltarra.Content.Art;

/// <summary>
/// Paints a bust from flat shapes, lit from the left, before a glowing ground. The picture is 100 units square, with x
/// counted from its middle and y from its top. An outline is written "x,y x,y ...".
/// </summary>
/// <remarks>
/// The shapes are kept and painted a strip at a time, since the samples of the whole picture would take sixteen
/// megabytes each time a portrait is drawn.
/// </remarks>
internal sealed class Sketch(Color glow)
{
    public const int Side = 512;

    private const int Samples = Side * 2;
    private const float PerUnit = Samples / 100f;
    private const int RimWidth = 9;

    /// <summary>The rim of a row looks this many samples up.</summary>
    private const int RimRise = RimWidth / 2;

    private const int StripRows = 32;

    private static readonly Color Shadow = new(0.7f, 0.7f, 0.82f);

    private readonly List<(Color Color, (Vector2 From, Vector2 To)[] Sides, bool Shines)> shapes = [];

    /// <summary>The samples of the strip being painted, from <see cref="stripTop"/> down.</summary>
    private readonly Color[] strip = new Color[(2 * StripRows + RimRise) * Samples];

    private int stripTop;

    /// <param name="rounding">How often the corners are cut.</param>
    public Sketch Shape(Color color, string outline, int rounding = 2) =>
        Fill(color, Rounded(Parse(outline), rounding));

    /// <summary>A symmetrical shape, given by its right half from top to bottom.</summary>
    public Sketch Even(Color color, string half, int rounding = 2)
    {
        var points = Parse(half);
        return Fill(color, Rounded([.. points, .. Mirrored(points).Reverse()], rounding));
    }

    /// <summary>A shape and its mirror image.</summary>
    public Sketch Pair(Color color, string outline, int rounding = 2)
    {
        var points = Rounded(Parse(outline), rounding);
        return Fill(color, points).Fill(color, Mirrored(points));
    }

    public Sketch Disc(Color color, float x, float y, float radius, bool shines = false) =>
        Fill(
            color,
            [
                .. Enumerable
                    .Range(0, 40)
                    .Select(i => new Vector2(x, y) + radius * new Vector2(float.CosPi(i / 20f), float.SinPi(i / 20f))),
            ],
            shines
        );

    public Sketch Discs(Color color, float x, float y, float radius, bool shines = false) =>
        Disc(color, x, y, radius, shines).Disc(color, -x, y, radius, shines);

    /// <summary>RGBA, top row first.</summary>
    public byte[] Pixels()
    {
        var pixels = new byte[Side * Side * 4];
        for (var top = 0; top < Side; top += StripRows)
        {
            Paint(Math.Max(0, 2 * top - RimRise), 2 * (top + StripRows));
            for (var i = top * Side; i < (top + StripRows) * Side; i++)
            {
                var (x, y) = (i % Side * 2, i / Side * 2);
                var color = Color
                    .Lerp(
                        Color.Lerp(At(x, y), At(x + 1, y + 1), 0.5f),
                        Color.Lerp(At(x + 1, y), At(x, y + 1), 0.5f),
                        0.5f
                    )
                    .ToVector();
                for (var channel = 0; channel < 4; channel++)
                    pixels[i * 4 + channel] = (byte)Scalar.RoundToInt(Scalar.Clamp01(color[channel]) * 255);
            }
        }

        return pixels;
    }

    private static Vector2[] Parse(string outline) =>
        [
            .. outline
                .Split([' ', ','])
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
                .Chunk(2)
                .Select(pair => new Vector2(pair)),
        ];

    private static Vector2[] Mirrored(Vector2[] points) =>
        Array.ConvertAll(points, point => point with { X = -point.X });

    private static IEnumerable<(Vector2 From, Vector2 To)> Sides(Vector2[] points) =>
        points.Zip([.. points[1..], points[0]]);

    private static Vector2[] Rounded(Vector2[] points, int times) =>
        times == 0
            ? points
            : Rounded(
                [
                    .. Sides(points)
                        .SelectMany(side =>
                            new[] { Vector2.Lerp(side.From, side.To, 0.25f), Vector2.Lerp(side.From, side.To, 0.75f) }
                        ),
                ],
                times - 1
            );

    private static Vector2 PlaceOf(int x, int y) => new(x / PerUnit - 50, y / PerUnit);

    /// <summary>The edge of the shadow bows out round the cheek.</summary>
    private static Color Lit(Color color, Vector2 at)
    {
        var edge = 3 + 6 * MathF.Exp(-MathF.Pow((at.Y - 40) / 22, 2)) + MathF.Max(0, at.Y - 74) * 0.6f;
        return (at.X > edge ? color * Shadow : color) * (1.12f - at.Y * 0.003f);
    }

    private Sketch Fill(Color color, Vector2[] points, bool shines = false)
    {
        shapes.Add((color, Sides(points).ToArray(), shines));
        return this;
    }

    /// <summary>Paints every shape, in order, into the sample rows from <paramref name="top"/> to before <paramref name="bottom"/>.</summary>
    private void Paint(int top, int bottom)
    {
        stripTop = top;
        Array.Clear(strip);
        List<int> crossings = [];
        foreach (var (color, sides, shines) in shapes)
        {
            for (var y = top; y < bottom; y++)
            {
                Cross(sides, (y + 0.5f) / PerUnit, crossings);
                for (var i = 0; i + 1 < crossings.Count; i += 2)
                {
                    for (var x = Math.Max(0, crossings[i]); x < Math.Min(Samples, crossings[i + 1]); x++)
                    {
                        ref var sample = ref Sample(x, y);
                        var paint = shines ? color : Lit(color, PlaceOf(x, y));
                        sample = Color.Lerp(sample, paint.WithAlpha(1), color.A);
                    }
                }
            }
        }
    }

    /// <summary>Where the outline crosses a row, in samples from the left, in order.</summary>
    private static void Cross((Vector2 From, Vector2 To)[] sides, float level, List<int> crossings)
    {
        crossings.Clear();
        foreach (var (from, to) in sides)
        {
            if (from.Y < level == to.Y < level)
                continue;

            var share = (level - from.Y) / (to.Y - from.Y);
            crossings.Add(Scalar.RoundToInt((float.Lerp(from.X, to.X, share) + 50) * PerUnit));
        }

        crossings.Sort();
    }

    private ref Color Sample(int x, int y) => ref strip[(y - stripTop) * Samples + x];

    private Color At(int x, int y)
    {
        var sample = Sample(x, y);
        if (sample.A < 1)
            return Ground(PlaceOf(x, y));

        var onRim = x + RimWidth < Samples && Sample(x + RimWidth, Math.Max(0, y - RimRise)).A < 1;
        return onRim ? Color.Lerp(sample, Color.Lerp(glow, Color.White, 0.4f), 0.8f) : sample;
    }

    private Color Ground(Vector2 at)
    {
        var distance = Vector2.Distance(at, new(0, 44));
        var halo = distance is < 40 or (> 43 and < 43.5f) ? 0.14f : 0;
        return Color.Lerp(Color.Hex(0x081022), glow, halo + 0.55f * Scalar.Clamp01(1 - distance / 66));
    }
}
