/*
 * Builds the larger scenery and the small flying props, each by a static function that a property
 * passes to Model with a panel size. Pieces are made round their own origin, moved into place, and
 * only then mirrored or repeated about an axis; moving them afterwards would shift the whole group
 * instead. Drone, rocket and barge borrow paints from Scheme and parts from ShipParts, so changes
 * there show here too. The sizes and firing points in the summaries follow from the figures in the
 * builders, and must be kept in step with them.
 */
using static Veltarra.Content.Models.Fittings;
using static Veltarra.Content.Models.Paint;
using static Veltarra.Content.Models.Solids;

namespace Veltarra.Content.Models;

/// <summary>The rest of what stands or flies in space. All face forward, with their middle at the origin.</summary>
public static class PropModels
{
    /// <summary>About 36 wide and 64 long.</summary>
    public static Model TraderBarge { get; } = new(2.4f, BuildBarge);

    /// <summary>Flown through along its forward axis. The opening's radius is 19, and the whole reaches 28.</summary>
    public static Model RoadRing { get; } = new(2.6f, BuildRoadRing);

    /// <summary>Flown through along its forward axis. The opening's radius is 27, and the whole reaches 46.</summary>
    public static Model JumpGate { get; } = new(3.4f, BuildGate);

    /// <summary>The gate's inner ring, apart so that it can spin about the forward axis.</summary>
    public static Model JumpGateRotor { get; } = new(3.4f, BuildRotor);

    /// <summary>About 3 long, firing from (0, 0, 1.7).</summary>
    public static Model Drone { get; } = new(0.8f, BuildDrone);

    /// <summary>About 3 long, burning at (0, 0, -1.5).</summary>
    public static Model Rocket { get; } = new(1, BuildRocket);

    /// <summary>A fluted cone from the origin to (0, 0, 2), for the nose of a <see cref="Drone"/>.</summary>
    public static Model DrillBit { get; } = new(0.8f, BuildDrillBit);

    /// <summary>Upright, and about 22 tall.</summary>
    public static Model BorderBuoy { get; } = new(2, BuildBuoy);

    /// <summary>
    /// The bow is at 31 and the engine nozzles sit at -32, which gives the length. The width comes
    /// from the side tanks: 14.5 out with a radius of 3.2 reaches 17.7, just inside the running
    /// lights at 17.8.
    /// </summary>
    private static Shape BuildBarge()
    {
        // Only the trim departs from the Neutral livery; hull, glow and glass follow it.
        var s = Scheme.Of(Livery.Neutral) with { Trim = Of(0x1F9E96, Finish.Panels) };
        // Containers fill three columns and four rows: i % 3 picks the column and the whole-number
        // division i / 3 the row. Number 7 lands at X 0 and Z 7.3. Heights come from i * 5 % 3,
        // which gives 0, 2, 1 across a row, so the columns are 3.4, 6.6 and 5 high. The steps of
        // 4.1 and 6.9 leave gaps of 0.3 and 0.5. The joined pieces are written for starboard
        // alone, and Mirrored supplies port.
        return
        [
            Loft(
                    Outline.Boxy,
                    s.Hull,
                    (-27, 6, 3, 0, Steel),
                    (-23, 9, 4, 0),
                    (18, 9, 4, 0, s.Trim),
                    (22, 8.6f, 3.8f, 0.2f),
                    (31, 3.5f, 1.6f, 2)
                )
                .WithSides(Windows)
                .WithTop(Steel),
            Box(13, 6, 11, s.Hull).WithSides(Windows).WithEnds(Windows).WithTop(Machinery).At(0, 6.5f, -17),
            ShipParts.Bridge(s, 4, 8).At(0, 10, -19),
            Mast(11, Amber).At(4, 9, -21),
            Shape.Repeat(
                12,
                i =>
                    Container(3.8f, 3.4f + i * 5 % 3 * 1.6f, 6.4f, Freight(i + 1))
                        .At(i % 3 * 4.1f - 4.1f, 5.4f, i / 3 * 6.9f - 6.5f)
            ),
            Band(6, 3.4f, 0.7f, 0.6f, Amber).Upright().At(0, 4.6f, 24),
            Shape
                .Join(
                    Box(6, 1.4f, 3, Steel).At(11, 0, -6).Row(2, z: 14),
                    Tank(3.2f, 26, s.Hull, s.Trim).At(14.5f, 0, -12),
                    ShipParts.Nacelle(s, 3, 12).At(8.5f, 0, -29),
                    Nozzle(2.8f, s.Glow).At(8.5f, 0, -32),
                    Light(0.45f, Amber).At(7, 4.2f, -9).Row(7, z: 4.4f)
                )
                .Mirrored(),
            RunningLights(17.8f, 0, 1, 0.7f),
        ];
    }

    /// <summary>
    /// The hoop's profile runs forward along the outside and returns along the inside, and its last
    /// point joins the first. The inner radius is 19.4 at the corners, but the flats of 18 sides
    /// come in to about 19.1, hence an opening of 19. The six pods are raised to 23.6 before they
    /// are spread round the axis, so they sit on the rim.
    /// </summary>
    private static Shape BuildRoadRing() =>
        [
            Hoop(
                18,
                Hull,
                (-2, 22),
                (-1.3f, 23.2f),
                (-0.3f, 23.2f, Cyan),
                (0.3f, 23.2f),
                (1.3f, 23.2f),
                (2, 22),
                (2, 20.4f, Cyan),
                (0.8f, 19.4f, Dark),
                (-0.8f, 19.4f, Cyan),
                (-2, 20.4f)
            ),
            Shape
                .Join(
                    Loft(
                        Outline.Armoured,
                        Hull,
                        (-7, 1.4f, 0.8f, 0, Steel),
                        (-4, 3, 2.2f, 0, Of(0xF07A24)),
                        (-2, 3, 2.2f, 0),
                        (3, 3, 2.2f, 0),
                        (10, 0.9f, 0.6f, -1.4f, Cyan),
                        (11.5f, 0.3f, 0.2f, -1.8f)
                    ),
                    Bar(1, 0.4f, 1, Amber).At(0, 2.2f, -1).Row(3, z: 1.6f)
                )
                .At(0, 23.6f, 0)
                .AroundZ(6),
        ];

    /// <summary>
    /// Four large arms start at 45 degrees and four tanks at 0, so they alternate round the hoop.
    /// An arm's cyan strut drops from -4.2 to -5.2 along the edge that faces the opening, following
    /// the arm's own slope. The 24 amber bars match the hoop's 24 sides.
    /// </summary>
    private static Shape BuildGate() =>
        [
            Hoop(
                24,
                Hull,
                (-4, 35, Steel),
                (-2.4f, 37.5f, Machinery),
                (2.4f, 37.5f, Steel),
                (4, 35),
                (4, 32.4f, Cyan),
                (3, 31.6f, Dark),
                (-3, 31.6f, Cyan),
                (-4, 32.4f)
            ),
            Shape
                .Join(
                    Loft(
                            Outline.Armoured,
                            Hull,
                            (-13, 2, 1.4f, 0, Steel),
                            (-8, 5, 4.2f, 0, Of(0xF07A24, Finish.Panels)),
                            (-4.6f, 5, 4.2f, 0, Windows),
                            (5, 5, 4.2f, 0),
                            (26, 1.6f, 1.2f, -4, Cyan),
                            (30, 0.4f, 0.4f, -5)
                        )
                        .WithTop(Machinery),
                    Strut(new(0, -4.2f, 5), new(0, -5.2f, 25), 0.8f, Cyan),
                    Mast(6, Red).At(0, 4, -6)
                )
                .At(0, 37, 0)
                .AroundZ(4, 45),
            Tank(2.4f, 13, Gold, Cyan).At(0, 39, -6.5f).AroundZ(4),
            Bar(2.6f, 0.9f, 8.3f, Amber).At(0, 33.6f, 0).AroundZ(24),
        ];

    /// <summary>
    /// Everything is placed evenly round the forward axis, so the ring can spin without wobbling.
    /// The cyan blocks come in to 29 - 1 - 0.6 = 27.4, which sets the gate's clear opening, not the
    /// hoop at 31.6. Change these radii together with the gate's.
    /// </summary>
    private static Shape BuildRotor() =>
        [
            Band(24, 30.8f, 1.6f, 3, Steel),
            Shape.Join(Box(4.4f, 2.4f, 5, Hull), Box(3, 1.2f, 5.6f, Cyan).At(0, -1, 0)).At(0, 29, 0).AroundZ(12),
        ];

    /// <summary>
    /// A gun ends at its origin, so moving it to Z 1.7 puts the muzzle exactly at the firing point.
    /// The wing is outlined on one side and mirrored.
    /// </summary>
    private static Shape BuildDrone()
    {
        var s = Scheme.Of(Livery.Player);
        return
        [
            Loft(
                Outline.Sleek,
                s.Hull,
                (-0.9f, 0.35f, 0.25f, 0),
                (-0.3f, 0.65f, 0.42f, 0, s.Trim),
                (0.2f, 0.62f, 0.4f, 0, s.Glow),
                (0.5f, 0.52f, 0.33f, 0),
                (1, 0.25f, 0.15f, 0)
            ),
            Plate(0.14f, s.Trim, s.Hull, (0.4f, 0), (1.3f, 0.9f), (1.5f, 0), (0.9f, -0.9f), (0.4f, -0.6f)).Mirrored(),
            ShipParts.Gun(1).At(0, 0, 1.7f),
            Nozzle(0.3f, s.Glow).At(0, 0, -1.2f),
        ];
    }

    /// <summary>
    /// The body runs from -1.4 to 1.6, with a radius of 0.07 * 3 * 1.4 = 0.294. The fins start at
    /// 0.2, inside it, so no gap shows at their roots.
    /// </summary>
    private static Shape BuildRocket()
    {
        // The trim takes effect only because the livery is Player.
        var s = Scheme.Of(Livery.Player, 0xD8302C);
        return
        [
            ShipParts.Missile(s, 3).Scaled(1.4f, 1.4f, 1).At(0, 0, -1.4f),
            Plate(0.08f, s.Trim, s.Hull, (0.2f, -0.3f), (0.8f, -1), (0.8f, -1.45f), (0.2f, -1.2f)).AroundZ(4, 45),
            Nozzle(0.24f, Amber).At(0, 0, -1.55f),
        ];
    }

    /// <summary>
    /// The blades stand out furthest near the base, 0.95 against a cone of about 0.58, and end at Z
    /// 1.8 with 0.1, where the cone has narrowed to the same radius.
    /// </summary>
    private static Shape BuildDrillBit() =>
        [
            Lathe(6, Steel, (0, 0.55f), (0.4f, 0.6f), (2, 0.03f)),
            Plate(0.1f, Amber, Steel, (0.3f, 0), (0.95f, 0.2f), (0.1f, 1.8f)).AroundZ(3),
        ];

    /// <summary>
    /// The tower's figures are height and radius, from -10 up to 12. The solar bars are moved out
    /// before they are turned about the upright axis, which spreads the three round the mast.
    /// </summary>
    private static Shape BuildBuoy() =>
        [
            Tower(
                6,
                Steel,
                (-10, 0.2f),
                (-3, 1.2f),
                (-1.4f, 3, Hazard),
                (1, 3, Hull),
                (2.4f, 1.4f, Frame),
                (6, 0.8f, Dark),
                (6.6f, 1.7f, Red),
                (9, 1.7f, Dark),
                (9.4f, 2, Hull),
                (12, 0.1f)
            ),
            Bar(2.6f, 0.25f, 4.6f, Solar).At(0, 0, 5.2f).AroundY(3),
        ];
}
