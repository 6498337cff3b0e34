/*
 * Builds the foundation, the connecting modules and the hangars, along with the marker for free
 * ports. Their tubes and necks must line up with the ports that `ModuleModels` sets: large
 * passages stop 3 short of a port and small necks about 1.5, and `ModuleModel` puts the collars at
 * the ports. Each top-level entry becomes one box collider around all that it holds, so the
 * grouping is part of the geometry. Turning or scaling comes before `At` where a piece should
 * pivot or grow about its own origin.
 */
using static Veltarra.Content.Models.Couplings;
using static Veltarra.Content.Models.Fittings;
using static Veltarra.Content.Models.Paint;
using static Veltarra.Content.Models.Solids;

namespace Veltarra.Content.Models;

/// <summary>The modules that people live and dock in. Each gives its parts, one for every collider.</summary>
internal static class StructureModules
{
    /// <summary>
    /// The accent paint of these modules. `PowerModules.Overdrive` writes the same colour out for
    /// itself, so a change here does not reach it.
    /// </summary>
    private static readonly Paint Trim = Of(0xF07A24, Finish.Panels);
    private static readonly Paint Glazing = Lamp(0x3FB4F0, 0.8f).With(Finish.Cells);

    /// <summary>
    /// Two crossed passages from -21 to 21 serve the four large ports at 24, and the diagonal
    /// trusses end at 25 before the small ports at 27. The upper tower stops at 30, under the
    /// upgrade socket at 31. Mast and dish are parts of their own: joined to the ring, they would
    /// stretch its wide box up to their full height.
    /// </summary>
    public static Shape[] Core() =>
        [
            Tower(
                16,
                Hull,
                (-9, 8, Machinery),
                (-5.5f, 14, Steel),
                (-4.4f, 15, Dark),
                (-2, 15, Windows),
                (2, 15, Trim),
                (3.6f, 15),
                (6.5f, 12, Machinery),
                (7.2f, 7)
            ),
            [
                Tower(
                    8,
                    Hull,
                    (7, 6.5f, Steel),
                    (10, 5, Windows),
                    (20, 4.6f, Steel),
                    (22.5f, 9, Dark),
                    (23, 9.6f, Glazing),
                    (25.2f, 10.4f, Trim),
                    (26, 10.8f),
                    (28.4f, 7.5f, Machinery),
                    (29, 4.2f, Frame),
                    (30, 3)
                ),
                Hoop(
                        24,
                        Hull,
                        (-2.2f, 20.6f, Steel),
                        (-1.2f, 22, Windows),
                        (1.2f, 22),
                        (2.2f, 20.8f, Trim),
                        (2.3f, 19.8f),
                        (2.2f, 18, Windows),
                        (0, 17.2f, Steel),
                        (-2.2f, 18)
                    )
                    .Upright()
                    .At(0, 14, 0),
                Box(2, 1.6f, 14, Steel).WithTop(Vents).At(0, 14, 11).AroundY(4, 45),
                Light(0.5f, Cyan).At(0, 16.7f, 21).AroundY(8),
            ],
            [
                Tower(
                    8,
                    Steel,
                    (-34, 0.3f, Frame),
                    (-27, 1, Cyan),
                    (-26, 2, Dark),
                    (-23, 3.6f, Cyan),
                    (-22, 3.6f, Machinery),
                    (-9, 6)
                ),
                Tank(2.6f, 12, Hull, Trim).Upright().At(0, -20, 7).AroundY(4, 45),
            ],
            Passage(-21, 21),
            Passage(-21, 21).Turned(yaw: 90),
            [
                Truss(2.6f, 4, Frame).At(0, 0, 14.6f).AroundY(4, 45),
                Lathe(6, Trim, (14, 0.8f), (25, 0.8f)).AroundY(4, 45),
            ],
            Mast(11, Red).At(6, 27.5f, 2.5f),
            [
                Tower(6, Frame, (-2.8f, 0.9f), (0, 0.4f)).At(-7.6f, 30, -3),
                Dish(3.2f).Turned(pitch: -40, yaw: -110).At(-8, 30.2f, -3),
            ],
        ];

    /// <summary>
    /// The cross tube spans 7.5 to each side at z 24, which leaves 1.5 before the small ports at 9.
    /// The two bands lie at 11 and 37, evenly about that middle.
    /// </summary>
    public static Shape[] Corridor() =>
        [
            [
                Passage(3, 45),
                Band(8, 4.7f, 1, 1.2f, Steel).At(0, 0, 11).Row(2, z: 26),
                Lathe(6, Trim.Plain, (4, 0.5f), (44, 0.5f)).At(3.1f, 3.1f, 0).Mirrored(),
            ],
            [
                Lathe(
                    8,
                    Hull,
                    (17, 4, Steel),
                    (19, 6.2f, Trim),
                    (20.5f, 6.2f),
                    (27.5f, 6.2f, Trim),
                    (29, 6.2f, Steel),
                    (31, 4)
                ),
                Lathe(8, Steel, (-7.5f, 1.9f), (7.5f, 1.9f)).Turned(yaw: 90).At(0, 0, 24),
                Dome(2, Cyan).At(0, 5.7f, 24),
            ],
        ];

    /// <summary>
    /// The body is built about its own centre and then moved to z 24, where the passages cross. Its
    /// forward neck therefore ends at 24 + 10.5 = 34.5, just before the small port at 36.
    /// </summary>
    public static Shape[] Junction() =>
        [
            Passage(3, 20),
            Passage(-21, 21).Turned(yaw: 90).At(0, 0, 24),
            Shape
                .Join(
                    Tower(
                        8,
                        Hull,
                        (-7, 4, Steel),
                        (-4.6f, 9.5f, Windows),
                        (3.4f, 9.5f, Trim),
                        (5, 9.5f),
                        (6.8f, 6, Machinery),
                        (7, 3)
                    ),
                    Dome(3.4f, Amber).At(0, 6.9f, 0),
                    Lathe(8, Steel, (8, 1.9f), (10.5f, 1.9f))
                )
                .At(0, 0, 24),
        ];

    /// <summary>
    /// The tower ends at 10.5 above and below the crossing, 1.5 short of the small ports at 12 and
    /// -12, so a change of its height has to go along with those ports.
    /// </summary>
    public static Shape[] Hub() =>
        [
            Passage(3, 45),
            Passage(-21, 21).Turned(yaw: 90).At(0, 0, 24),
            Shape
                .Join(
                    Tower(
                        12,
                        Hull,
                        (-10.5f, 2, Steel),
                        (-9, 6),
                        (-5.2f, 10.5f, Trim),
                        (-4, 11.2f, Windows),
                        (4, 11.2f, Trim),
                        (5.2f, 10.5f),
                        (8, 7.4f, Cyan),
                        (8.4f, 6.8f, Machinery),
                        (9.4f, 3, Steel),
                        (10.5f, 2)
                    ),
                    Band(16, 17, 1.6f, 1.4f, Steel).Upright(),
                    Light(0.5f, Amber).At(0, 1.1f, 16).AroundY(4, 45)
                )
                .At(0, 0, 24),
        ];

    /// <summary>Two landing pads on every grid square.</summary>
    public static Shape[] Hangar(int squares)
    {
        var length = squares * ModuleModel.Pitch;
        // Modelled at unit scale around its own foot. It starts at height 3 to grow out of the
        // roof of the passage instead of filling its inside.
        Shape control =
        [
            Tower(
                8,
                Hull,
                (3, 3, Steel),
                (7.5f, 2, Dark),
                (8.5f, 3.8f, Glazing),
                (10.2f, 4.4f, Trim),
                (10.8f, 4.6f),
                (12, 2.2f)
            ),
            Mast(6, Red).At(0, 12, 0),
        ];
        // There are three parts, and so three colliders, for any number of squares; one box covers
        // all the pads. The band count keeps clear of the ends: one square has bands at 16 and 32,
        // two squares have them at 16 to 80. The control tower is scaled by 1 or 1.3 and stands at
        // z 10 or, for two squares, at 48 between the pads.
        return
        [
            [Passage(3, length - 3), Band(8, 4.6f, 1, 1.4f, Trim).At(0, 0, 16).Row(3 * squares - 1, z: 16)],
            Pad().At(12.8f, -2, 24).Mirrored().Row(squares, z: ModuleModel.Pitch),
            control.Scaled(0.7f + 0.3f * squares).At(0, 0, squares == 1 ? 10 : length / 2),
        ];
    }

    public static Shape PortMarker()
    {
        // The arrow below uses a `with` copy, so its lower glow leaves the ring's paint as it is.
        var white = Lamp(0xFFFFFF, 0.8f);
        return
        [
            Band(8, 4.6f, 0.7f, 0.7f, white).At(0, 0, 1.2f),
            Lathe(4, white with { Glow = 0.45f }, (2, 0), (4.6f, 2.8f), (8, 0)),
        ];
    }

    /// <summary>
    /// Drawn for the positive side, with the row of lamps on the outer edge at x 8; `Hangar`
    /// mirrors it for the other side. The deck's top lies at 0.8, and the markings sit at 0.85 or
    /// higher so that they do not merge with it. The hut is lofted lengthwise and then turned by
    /// -90, so that it lies across the rear edge.
    /// </summary>
    private static Shape Pad() =>
        [
            Box(17.6f, 1.6f, 31, Steel).WithTop(Steel.Shaded(0.6f)),
            Box(11, 2, 22, Machinery).At(-2, -1.6f, 0),
            Band(16, 6.4f, 0.35f, 0.1f, Lamp(0x4FD8FF, 0.7f)).Upright().At(0, 0.85f, 0),
            Bar(16, 0.3f, 1.2f, Hazard).At(0, 0.85f, 14.4f),
            Bar(0.4f, 0.3f, 1.2f, Amber).At(8, 0.9f, -11).Row(6, z: 4.4f),
            Bar(0.5f, 0.1f, 4, Hull).At(0, 0.85f, -10.5f).Row(2, z: 21),
            Loft(
                    Outline.Armoured,
                    Hull,
                    (-8.4f, 0.8f, 0.8f, 0),
                    (-6, 1.1f, 2.2f, 1.4f, Trim),
                    (-4, 1.1f, 2.2f, 1.4f, Windows),
                    (8.6f, 1.1f, 2.2f, 1.4f)
                )
                .WithTop(Vents)
                .Turned(yaw: -90)
                .At(0, 1, -15),
        ];

    /// <summary>
    /// Shaped for radius 1 and then scaled, so the height grows with the radius: 3.4 gives a dome
    /// about 3.1 high. The frame at its foot is wider than the radius asked for, by 1.15 times.
    /// </summary>
    private static Shape Dome(float radius, Paint lamp) =>
        Tower(8, Glass, (0, 1.15f, Frame), (0.2f, 1.1f, lamp), (0.3f, 1), (0.7f, 0.72f), (0.9f, 0.25f)).Scaled(radius);
}
