/*
 * Builds four large ships, each as one shape in ship space, with z forward, y up and the `Scheme`
 * supplying the main paints. Each method sets down the pieces on the centreline, then joins the
 * pieces of one side and mirrors them, and ends with the running lights. A centreline piece must
 * stay out of the mirrored group, or it would be doubled in place. Loft sections read as z, half
 * width, half height and vertical offset, with an optional paint. Pieces are placed by plain
 * numbers, so reshaping a hull section means moving what rests on it.
 */
using static Veltarra.Content.Models.Fittings;
using static Veltarra.Content.Models.ShipParts;
using static Veltarra.Content.Models.Solids;

namespace Veltarra.Content.Models;

/// <summary>The working ships and the warship. Engine bells and guns are added by <see cref="ShipModel"/>.</summary>
internal static class HeavyHulls
{
    /// <summary>
    /// A cab in front, a round drum behind it and a drill arm on each side. The arm is centred at x
    /// 3.9 and ends at z 3.3, which is just where the drill is placed, so the two have to move
    /// together. The vented box spans x 1.6 to 3.8 and bridges the gap between the cab's side at
    /// 2.1 and the arm's inner face at 2.95.
    /// </summary>
    public static Shape Mole(Scheme s) =>
        [
            Loft(
                Outline.Boxy,
                s.Trim,
                (-0.4f, 1.9f, 1.3f, 0, Paint.Hazard),
                (0.2f, 2.1f, 1.4f, 0),
                (2.6f, 2.1f, 1.4f, 0),
                (4.2f, 1.4f, 0.8f, -0.4f)
            ),
            Bridge(s, 1.3f, 2.8f).At(0, 1.3f, 0.6f),
            Lathe(
                10,
                s.Hull,
                (-4.6f, 1.6f, Paint.Dark),
                (-4.2f, 2.2f),
                (-2.9f, 2.2f, Paint.Dark),
                (-2.8f, 2, Paint.Amber),
                (-2.3f, 2, Paint.Dark),
                (-2.2f, 2.2f),
                (-0.9f, 2.2f, Paint.Dark),
                (-0.4f, 1.6f)
            ),
            Box(5.4f, 2.2f, 1.8f, s.Trim).WithTop(Paint.Machinery).At(0, 0, -5.3f),
            Box(0.7f, 0.5f, 5, s.Armour).At(0, 2.15f, -2.5f),
            Mast(1.8f, Paint.Amber).At(-0.7f, 2.1f, 1.2f),
            Shape
                .Join(
                    Box(2.2f, 0.8f, 1.8f, Paint.Frame).WithTop(Paint.Vents).At(2.7f, 0, 1),
                    Loft(
                            Outline.Boxy,
                            s.Trim,
                            (-1.2f, 0.6f, 0.6f, 0, s.Armour),
                            (-0.4f, 0.95f, 0.9f, 0),
                            (2.6f, 0.95f, 0.9f, 0, Paint.Hazard),
                            (3.3f, 0.95f, 0.9f, 0)
                        )
                        .At(3.9f, 0, 0),
                    Drill(s).At(3.9f, 0, 3.3f),
                    Nacelle(s, 0.85f, 4).At(3.2f, 0, -6),
                    Strut(new(3.8f, 0.5f, -0.6f), new(3.2f, 0.5f, -2.6f), 0.3f, Paint.Frame)
                )
                .Mirrored(),
            RunningLights(4.9f, 0.5f, 0.5f, 0.25f),
        ];

    /// <summary>
    /// The turrets are scaled before they are placed, so the factor does not shift them. Each is
    /// sunk slightly into the sloping deck: at z 4.9 the hull's top is about 1.25 high and the
    /// small turret stands at 1.15. The side armour reaches in to 4.7 - 1.4 = 3.3 and so overlaps
    /// the hull amidships. Its three tilted plates are rolled about their own origins before being
    /// moved out and repeated.
    /// </summary>
    public static Shape Bastion(Scheme s) =>
        [
            Loft(
                Outline.Armoured,
                s.Hull,
                (-8.2f, 3, 1.3f, 0, s.Armour),
                (-7, 3.8f, 1.7f, 0),
                (0, 3.6f, 1.7f, 0),
                (5.4f, 2.4f, 1.3f, -0.1f, s.Trim),
                (6.6f, 2.1f, 1.15f, -0.15f),
                (9, 1.3f, 0.6f, -0.4f, Paint.Dark),
                (9.8f, 0.9f, 0.25f, -0.5f)
            ),
            Loft(
                    Outline.Armoured,
                    s.Armour,
                    (-7, 1.7f, 0.5f, 1.9f),
                    (-6.2f, 2, 0.75f, 2.1f),
                    (-2.4f, 2, 0.75f, 2.1f),
                    (-1.2f, 1.5f, 0.3f, 1.8f)
                )
                .WithTop(Paint.Machinery),
            Bridge(s, 1.25f, 2.6f).At(0, 2.8f, -5.2f),
            Mast(2.2f, Paint.Red).At(0.6f, 2.9f, -5.9f),
            Turret(s.Armour, s.Trim).Scaled(1.25f).At(0, 1.6f, 0.6f),
            Turret(s.Armour, s.Trim).Scaled(0.85f).At(0, 1.15f, 4.9f),
            Shape
                .Join(
                    Loft(
                            Outline.Armoured,
                            s.Armour,
                            (-7.6f, 1.1f, 1, 0),
                            (-6.6f, 1.4f, 1.25f, 0),
                            (0.6f, 1.4f, 1.25f, 0),
                            (3.4f, 0.6f, 0.5f, -0.2f)
                        )
                        .At(4.7f, -0.1f, 0),
                    Plate(0.55f, s.Trim, s.Hull, (-1, 1.2f), (1.1f, 0.6f), (1.1f, -1.5f), (-1, -1.1f))
                        .Turned(roll: -24)
                        .At(5.3f, 1.05f, -5.4f)
                        .Row(3, z: 2.5f),
                    Bar(0.16f, 0.16f, 6, s.Glow).At(3.5f, 0.7f, -3.2f),
                    Plate(0.5f, s.Armour, s.Trim, (5.6f, -3), (7.4f, -5.6f), (7.4f, -7.8f), (5.6f, -7)).At(0, -0.4f, 0)
                )
                .Mirrored(),
            RunningLights(7.4f, -0.3f, -7.8f, 0.28f),
        ];

    /// <summary>
    /// Tank and nacelle share x 4.2, so that they form one line on each side. The tailplane's
    /// outline starts at x 0, which lets its mirrored halves meet in the middle, and its height of
    /// 3.6 puts it near the top of the fin, which rises 2.6 from 1.2. The canopy is tipped nose
    /// down by 11 degrees, since the hull falls away there. The running lights sit at the tip of
    /// the outer plate.
    /// </summary>
    public static Shape Courier(Scheme s) =>
        [
            Loft(
                Outline.Boxy,
                s.Hull,
                (-7.6f, 1.1f, 0.9f, 0.1f, s.Armour),
                (-6, 1.8f, 1.4f, 0),
                (3.6f, 1.8f, 1.4f, 0, s.Trim),
                (4.6f, 1.75f, 1.35f, 0),
                (7.4f, 1.15f, 0.85f, -0.3f),
                (9, 0.4f, 0.3f, -0.55f)
            ),
            Loft(
                    Outline.Armoured,
                    s.Hull,
                    (-5.4f, 0.8f, 0.2f, 1.4f),
                    (-4.2f, 1.25f, 0.6f, 1.6f, Paint.Windows),
                    (2.4f, 1.25f, 0.6f, 1.6f),
                    (3.6f, 0.8f, 0.2f, 1.4f)
                )
                .WithTop(s.Trim),
            Canopy(s, 0.9f, 3.2f).Turned(pitch: 11).At(0, 1.05f, 4.4f),
            Fin(s, 2.6f, 3, 0).At(0, 1.2f, -7.2f),
            Shape
                .Join(
                    Plate(0.5f, s.Hull, s.Armour, (1.2f, 3), (4.2f, 0), (4.2f, -4.6f), (1.2f, -4.6f)).At(0, -0.2f, 0),
                    Tank(1.35f, 6.6f, s.Hull, s.Trim).At(4.2f, 0, -3.2f),
                    Nacelle(s, 1, 4.4f).At(4.2f, 0, -7),
                    Plate(0.3f, s.Trim, s.Hull, (4.8f, -3.6f), (7.2f, -6), (7.2f, -7.2f), (4.8f, -6.2f)),
                    Plate(0.2f, s.Trim, s.Hull, (0, -6.6f), (2, -7.7f), (2, -8.4f), (0, -8)).At(0, 3.6f, 0),
                    Bar(0.12f, 0.12f, 7, s.Glow).At(1.62f, 1.15f, -1.2f)
                )
                .Mirrored(),
            RunningLights(7.2f, 0, -7.2f, 0.25f),
        ];

    /// <summary>
    /// Twelve containers hang on a spine in three rows of four: i % 4 picks the column and i / 4
    /// the row. The extra 0.7 parts the columns around the spine, whose half width is 0.75, and the
    /// inner two are raised by 0.6. For i = 6 that gives x 0.5 * 2.25 + 0.7 = 1.825, y 0.6 and z
    /// -0.2. The crossbars use the same step of 4.2 from -6.5, so they fall into the gaps between
    /// rows; change both steps together.
    /// </summary>
    public static Shape Atlas(Scheme s) =>
        [
            Loft(
                Outline.Armoured,
                s.Hull,
                (6, 2, 1.3f, 0, s.Armour),
                (7, 3.4f, 1.6f, 0, s.Trim),
                (8, 3.4f, 1.6f, 0),
                (10, 2.9f, 1.4f, 0),
                (12, 1.5f, 0.6f, -0.4f)
            ),
            Bridge(s, 1.5f, 3).At(0, 1.5f, 7.4f),
            Box(1.5f, 2.2f, 14, Paint.Frame).WithTop(Paint.Machinery).At(0, 0.2f, 0),
            Shape.Repeat(
                12,
                i =>
                    Container(2.1f, 2.3f, 3.8f, Freight(i))
                        .At(
                            (i % 4 - 1.5f) * 2.25f + (i % 4 < 2 ? -0.7f : 0.7f),
                            i % 4 is 1 or 2 ? 0.6f : 0,
                            i / 4 * 4.2f - 4.4f
                        )
            ),
            Box(10.8f, 0.6f, 0.5f, s.Armour).At(0, -0.2f, -6.5f).Row(4, z: 4.2f),
            Loft(
                Outline.Armoured,
                s.Hull,
                (-10.8f, 2.6f, 1.4f, 0, s.Armour),
                (-10, 3.2f, 1.9f, 0),
                (-8.4f, 3.2f, 1.9f, 0, s.Trim),
                (-7.5f, 3.2f, 1.9f, 0),
                (-6.7f, 2.2f, 1.3f, 0)
            ),
            Box(2.4f, 0.6f, 2, Paint.Frame).WithTop(Paint.Vents).At(0, 2, -9),
            Mast(2.6f, Paint.Amber).At(0.8f, 2.2f, 8),
            Shape
                .Join(
                    Nacelle(s, 1.25f, 4.2f).At(4.2f, 0, -11),
                    Fin(s, 2, 2.6f, 40).At(4.8f, 0.8f, -10.6f),
                    Bar(0.14f, 0.14f, 12.4f, s.Glow).At(0.62f, 1.36f, -0.2f)
                )
                .Mirrored(),
            RunningLights(5.5f, 0, 6.1f, 0.3f),
        ];

    /// <summary>
    /// Four stacked cones make the bit. They begin 0.8 apart but are 0.95 long, so each overlaps
    /// the next, and the 15 degree roll offsets their edges into steps. Base radii run 1.1, 0.86,
    /// 0.62 and 0.38, and the last front radius is 0.66 - 0.66 = 0, a point. A fifth cone would get
    /// a negative radius, so the count and the tapers belong together.
    /// </summary>
    private static Shape Drill(Scheme s) =>
        [
            Lathe(8, Paint.Dark, (0, 0.6f, s.Glow), (0.35f, 0.6f), (0.4f, 0.8f)),
            Shape.Repeat(
                4,
                i =>
                    Lathe(6, Paint.Steel.Shaded(1.3f), (0, 1.1f - 0.24f * i), (0.95f, 0.66f - 0.22f * i))
                        .Turned(roll: 15 * i)
                        .At(0, 0, 0.4f + 0.8f * i)
            ),
        ];
}
