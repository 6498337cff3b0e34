/*
 * Builds small parts such as lamps, masts, tanks, girders and guns out of the primitives in
 * Solids. Lathe and Tower take a profile of pairs, the place along the axis and then the radius,
 * and a paint in a pair departs from the main one. Dish and Nozzle are drawn for a radius of 1 and
 * scaled at the end, so their inner numbers are shares of the radius. Dish's profile runs out to
 * the rim and back to the axis, which gives the bowl an inside and an outside.
 */
using static Veltarra.Content.Models.Solids;

namespace Veltarra.Content.Models;

/// <summary>Small assemblies that ships and stations share.</summary>
internal static class Fittings
{
    /// <summary>
    /// The radius goes from zero to full and back to zero over four sides, which makes an
    /// eight-faced gem centred on the origin. The lamp's own glow is replaced, so callers choose
    /// just its colour.
    /// </summary>
    public static Shape Light(float radius, Paint lamp) =>
        Tower(4, lamp with { Glow = 2.4f }, (-radius, 0), (0, radius), (radius, 0));

    /// <summary>Green to starboard and red to port.</summary>
    public static Shape RunningLights(float x, float y, float z, float radius = 0.2f) =>
        [Light(radius, Paint.Green).At(x, y, z), Light(radius, Paint.Red).At(-x, y, z)];

    /// <summary>
    /// Everything is a share of the height, so a mast keeps its proportions. The lamp is centred on
    /// the tip and rises above it: a mast of height 10 reaches 10.55.
    /// </summary>
    public static Shape Mast(float height, Paint lamp) =>
        [
            Tower(4, Paint.Frame, (0, height * 0.06f), (height * 0.3f, height * 0.025f), (height, height * 0.012f)),
            Bar(height * 0.24f, height * 0.02f, height * 0.02f, Paint.Frame).At(0, height * 0.7f, 0),
            Light(height * 0.055f, lamp).At(0, height, 0),
        ];

    /// <summary>Listens forward.</summary>
    public static Shape Dish(float radius) =>
        Shape
            .Join(
                Lathe(
                    12,
                    Paint.Hull.Plain,
                    (-0.2f, 0.15f, Paint.Frame),
                    (0, 0.55f),
                    (0.3f, 1, Paint.Gold.Plain),
                    (0.3f, 0.92f),
                    (0.08f, 0.55f),
                    (-0.02f, 0.2f, Paint.Dark),
                    (-0.02f, 0)
                ),
                Strut(new(0, 0.7f, 0.18f), new(0, 0, 0.8f), 0.025f, Paint.Frame).AroundZ(3),
                Light(0.08f, Paint.Red).At(0, 0, 0.8f)
            )
            .Scaled(radius);

    /// <summary>A pressure vessel that reaches forward from the origin, with a belt round its middle.</summary>
    public static Shape Tank(float radius, float length, Paint paint, Paint belt) =>
        Lathe(
            10,
            paint,
            (0, radius * 0.4f, Paint.Frame),
            (radius * 0.18f, radius * 0.78f),
            (radius * 0.6f, radius),
            (length * 0.45f, radius, belt),
            (length * 0.55f, radius),
            (length - radius * 0.6f, radius),
            (length - radius * 0.18f, radius * 0.78f, Paint.Frame),
            (length, radius * 0.4f)
        );

    /// <summary>An open girder that reaches forward from the origin.</summary>
    public static Shape Truss(float width, int bays, Paint paint)
    {
        // The rail is placed by its middle, so half * bays makes it start at the origin. A width
        // of 2 with 3 bays gives a rail 6 long, centred at 3.
        var (half, rod) = (width / 2, width * 0.13f);
        Shape side =
        [
            Bar(rod, rod, width * bays, paint).At(half, half, half * bays),
            Shape.Repeat(
                bays,
                i =>
                    Strut(new(Zigzag(i), half, width * i), new(Zigzag(i + 1), half, width * (i + 1)), rod * 0.7f, paint)
            ),
        ];
        // Only one side was built, with a rail at one of its corners. Four quarter turns give the
        // four sides, and that single rail becomes the rail of each corner.
        return side.AroundZ(4);

        // The end of one strut is the start of the next, so the diagonals join: with a half of 1
        // they run through 1, -1, 1 and so on.
        float Zigzag(int bay) => bay % 2 == 0 ? half : -half;
    }

    /// <summary>
    /// The body is slightly smaller than the given width and height, so that the three darker
    /// collars stand out from it and alone reach the full size. They sit at the middle and at 0.36
    /// of the length to either side.
    /// </summary>
    public static Shape Container(float width, float height, float length, Paint paint) =>
        [
            Bar(width * 0.94f, height * 0.94f, length * 0.96f, paint.With(Finish.Panels)),
            Bar(width, height, length * 0.08f, paint.Plain.Shaded(0.55f))
                .At(0, 0, -length * 0.36f)
                .Row(3, z: length * 0.36f),
        ];

    /// <summary>Freight in the colours of many owners, the same for the same number.</summary>
    public static Paint Freight(int number)
    {
        ReadOnlySpan<uint> colors = [0xD9622B, 0x2F8FB8, 0xE3B23C, 0xC4CCD8, 0x3E9E78, 0xB8433A, 0x4560A8];
        // Steps of 3 through 7 colours reach each one before repeating: numbers 0 to 6 take the
        // entries 0, 3, 6, 2, 5, 1 and 4, so neighbours in a stack differ. The number must not be
        // negative, because the remainder would be too, and -1 would ask for the entry -3. A
        // change to the number of colours should keep it free of the factor 3, or some would never
        // be used.
        return Paint.Of(colors[number * 3 % colors.Length]);
    }

    /// <summary>Grows forward from the origin.</summary>
    public static Shape Crystal(float radius, float length, Paint paint, int sides = 5) =>
        new(
            Lathe(sides, paint, (0, radius * 0.6f), (length * 0.68f, radius), (length, 0))
                .Faces.Select((face, i) => face with { Paint = paint.Shaded(0.62f + 0.19f * (i % 3)) })
        );

    /// <summary>A twin gun on a turntable.</summary>
    public static Shape Turret(Paint paint, Paint top) =>
        [
            Tower(8, Paint.Dark, (0, 1.15f), (0.3f, 1.05f)),
            Loft(
                    Outline.Armoured,
                    paint,
                    (-1, 0.7f, 0.3f, 0.55f),
                    (-0.6f, 0.95f, 0.4f, 0.6f),
                    (0.4f, 0.95f, 0.4f, 0.6f),
                    (1.1f, 0.65f, 0.22f, 0.5f)
                )
                .WithTop(top),
            Lathe(6, Paint.Frame, (0.8f, 0.17f), (2.5f, 0.13f, Paint.Dark), (2.5f, 0.2f, Paint.Dark), (2.9f, 0.2f))
                .At(0.33f, 0.58f, 0)
                .Mirrored(),
        ];

    /// <summary>An engine bell whose mouth is at the origin and faces backward.</summary>
    public static Shape Nozzle(float radius, Paint flame) =>
        Lathe(
                10,
                Paint.Dark,
                (0.12f, 0, flame with { Glow = 3.5f }),
                (0.2f, 0.45f, flame),
                (0.2f, 0.76f, flame.Shaded(0.6f)),
                (0, 0.86f, Paint.Frame),
                (0, 1, Paint.Frame),
                (0.55f, 1.1f, flame),
                (0.7f, 1.06f),
                (1.5f, 0.85f)
            )
            .Scaled(radius);
}
