/*
 * Draws the four stations out of simple solids and lists them under the keys by which the rest of
 * the program asks for them. Each private method writes one station about the origin, with y
 * upward, and returns its parts as a single Shape. The table All pairs that method with a key, the
 * shared panel size and a radius, and Get picks an entry from it. AreaPorts hangs the mesh of the
 * entry on a scene object and makes a sphere collider of its radius. The radius is typed by hand,
 * so a part that is moved outward may need a larger one.
 */
using static Veltarra.Content.Models.Fittings;
using static Veltarra.Content.Models.Paint;
using static Veltarra.Content.Models.Solids;

namespace Veltarra.Content.Models;

/// <summary>The stations of the belt. They are low and wide, because the camera looks down on them.</summary>
public static class StationModels
{
    /// <summary>
    /// One value serves all four models, so a change here alters every station at once.
    /// </summary>
    private const float PanelSize = 4.5f;

    /// <summary>
    /// The initializer runs once, so callers share these entries. The second value of each Model is
    /// the method itself and not a finished shape. A new station needs a method and a row here, and
    /// its key must match the one in the area plan, because AreaPorts looks up the model by the
    /// plan's key.
    /// </summary>
    public static IReadOnlyList<StationModel> All { get; } =
    [
        new("Meridian", new(PanelSize, Wheel), 66),
        new("Forge", new(PanelSize, Refinery), 61),
        new("Halcyon", new(PanelSize, Shipyard), 68),
        new("Lantern", new(PanelSize, Observatory), 58),
    ];

    /// <summary>
    /// The search compares the Key of each entry, so two rows must not share one.
    /// </summary>
    public static StationModel Get(string key) => All.Named(key, station => station.Key);

    /// <summary>
    /// A ring about a central tower, joined by six spokes. The pairs in a profile are height and
    /// radius, and their order is the path of the outline: the ring's starts at the bottom, climbs
    /// the outer wall at 60 and comes back down the inner wall at about 50. The spokes run from 12
    /// to 50 from the axis. The tower is 16 wide at that height, so their inner ends are buried in
    /// it and leave no gap.
    /// </summary>
    private static Shape Wheel()
    {
        // The 18 containers stand in six groups of three, set between the spokes, which are 60
        // degrees apart. Whole-number division picks the group: i = 0, 1, 2 give 19, 30 and 41
        // degrees, and i = 3 starts the next group at 79. Changing 60 or the count of spokes alone
        // would push containers into a spoke.
        var trim = Of(0x1F9E96, Finish.Panels);
        var gardens = new Paint(Color.Hex(0x3FB878), Finish.Cells, 0.4f, 1);
        return
        [
            Hoop(
                    36,
                    Hull,
                    (-4.5f, 57, Steel),
                    (-2.5f, 60, Windows),
                    (2.5f, 60, trim),
                    (4, 58.6f),
                    (5, 56, gardens),
                    (5, 52.4f),
                    (4, 50, Windows),
                    (-1, 49, Steel),
                    (-4.5f, 51)
                )
                .Upright(),
            Shape
                .Join(
                    Lathe(8, Hull, (12, 2.4f), (50, 2.4f)).WithTop(Windows),
                    Box(11, 12, 17, Hull).WithTop(Machinery).WithEnds(Windows).WithSides(trim).At(0, 0, 55),
                    Bar(7, 0.6f, 1, Amber).At(0, 6, 62.4f),
                    Light(0.8f, Cyan).At(0, 2.8f, 40)
                )
                .AroundY(6),
            Band(24, 32, 2.4f, 2, Steel).Upright(),
            Shape.Repeat(
                18,
                i => Container(4, 3.4f, 8, Freight(i)).At(0, 2.4f, 31).Turned(yaw: i / 3 * 60 + 19 + i % 3 * 11)
            ),
            Tower(
                12,
                Hull,
                (-38, 0.6f, Frame),
                (-24, 4, Amber),
                (-22, 5, Machinery),
                (-8, 10, Steel),
                (-4, 16, Windows),
                (3, 16, trim),
                (5, 15.4f),
                (8, 10, Windows),
                (17, 8, Gold),
                (19, 11.5f, Amber),
                (20.4f, 11.5f),
                (23, 8, gardens),
                (26.5f, 4.4f, Gold),
                (28, 1)
            ),
            Mast(13, Red).At(0, 27, 0),
        ];
    }

    /// <summary>
    /// A foundry on a rock. The stack is made once and used four times: i = 0 to 3 stretch it to
    /// 0.85, 0.97, 1.09 and 1.21 of its height and turn it to 200, 222, 244 and 266 degrees. It is
    /// scaled before it is lifted to 8, so every foot stays on the deck whatever the height.
    /// </summary>
    private static Shape Refinery()
    {
        // The rock is kept in a variable because it is needed twice, as a part and as the surface
        // on which the molten seams are laid.
        var (trim, soot) = (Of(0xC4502A, Finish.Panels), Of(0x8C8890, Finish.Panels));
        var rock = Rocks.Body(41, Of(0x7C665E) with { Gloss = 0 }, splits: 3, cuts: 10);
        var stack = Tower(
            8,
            soot,
            (0, 4, Steel),
            (6, 2.8f),
            (20, 2.4f, trim),
            (24, 2.4f),
            (27, 2.4f, Dark),
            (28, 3, Dark),
            (28, 2.2f, Molten),
            (27.4f, 0)
        );
        // Rock and seams are joined before they are scaled, so that both stretch alike and the
        // seams stay on the surface. The five lodes are 72 degrees apart, which is a full turn. In
        // the furnace tower the profile climbs to 28.4 and then drops to 25.6 at radius 0, which
        // leaves a hollow mouth, so its points must keep their order.
        return
        [
            Shape
                .Join(
                    rock,
                    Shape.Repeat(
                        5,
                        i => new Lode(Quaternion.Euler(-30, 72 * i, 50 * i), 0.7f, Molten).Seams(rock, 3, 0.035f)
                    )
                )
                .Scaled(48, 24, 46)
                .At(0, -17, 0),
            Tower(8, Steel, (-8, 27, Machinery), (3, 33, Windows), (7, 33, Hazard), (8.4f, 32, Machinery), (9, 16)),
            Tower(
                12,
                soot,
                (8, 15, Dark),
                (11, 15, Molten),
                (12.6f, 14.6f),
                (19, 13.4f, trim),
                (22, 12.4f),
                (27, 9, Dark),
                (28.4f, 10, Frame),
                (28.4f, 8, Molten),
                (25.6f, 7, Amber),
                (25.6f, 0)
            ),
            Strut(new(0, 8, 18), new(0, 23, 11.4f), 2.2f, Frame).AroundY(6),
            Shape.Repeat(4, i => stack.Scaled(1, 0.85f + 0.12f * i, 1).At(0, 8, 24).Turned(yaw: 200 + 22 * i)),
            Shape.Repeat(3, i => Tank(5, 15, soot, trim).Upright().At(0, 7, 24).Turned(yaw: 55 + 30 * i)),
            Shape
                .Join(
                    Truss(5, 5, Hazard.Plain).At(0, 2, 28),
                    Bar(2.4f, 0.6f, 24, Molten).At(0, 2, 41),
                    Box(17, 3, 11, Steel).WithEnds(Hazard).At(0, 1, 54),
                    Shape.Repeat(3, i => Container(4, 4, 8, Freight(i * 2)).At(5 * i - 5, 4.4f, 54)),
                    Mast(12, Amber).At(8, 2, 58)
                )
                .AroundY(3),
        ];
    }

    /// <summary>
    /// A dock with a ship in it, longest along z. Most of its side parts are written for positive x
    /// alone, and Mirrored supplies the other side, so an edit there changes both.
    /// </summary>
    private static Shape Shipyard()
    {
        // The yard's trim and the ships take their colours from this one scheme. The copy made for
        // Bastion by "with" has another hull paint and a dark glow, and leaves the scheme of
        // Kestrel as it was.
        var scheme = Scheme.Of(Livery.Player, 0x2A6CD4);
        Shape gantry =
        [
            Box(4, 14, 4, Hull).At(25, 8, 0),
            Strut(new(25, 14, 0), new(15, 22, 0), 3.2f, scheme.Trim),
            Bar(3, 0.6f, 2, Amber).At(12, 20.2f, 0),
            Strut(new(25, -3, 0), new(12, -13, 0), 2.4f, Steel),
        ];
        // Kestrel and Bastion come from the classes that draw the ships, so a change to either
        // hull shows here too. Bastion is scaled before it is moved, so its place at z = 18 is not
        // multiplied by 2.5.
        return
        [
            Shape
                .Join(
                    gantry.Mirrored(),
                    Box(32, 3, 3.4f, Hull).WithTop(Hazard).At(0, 22, 0),
                    Box(26, 2.4f, 2.4f, Steel).At(0, -13, 0)
                )
                .At(0, 0, -10)
                .Row(3, z: 24),
            Shape
                .Join(
                    Loft(
                            Outline.Boxy,
                            Hull,
                            (-30, 5.5f, 4.5f, 0),
                            (42, 5.5f, 4.5f, 0, scheme.Trim),
                            (48, 5, 4, 0),
                            (54, 2.4f, 2, 0, Cyan),
                            (55, 1.6f, 1.2f, 0)
                        )
                        .WithSides(Windows)
                        .WithTop(Machinery)
                        .At(27, 0, 0),
                    Bar(0.8f, 0.8f, 3.4f, Cyan).At(21.4f, 3.4f, -20).Row(9, z: 7.6f),
                    Truss(3, 3, Frame).Turned(yaw: 90).At(32, 0, -12).Row(2, z: 22),
                    Bar(18, 0.6f, 18, Solar).Turned(roll: 10).At(49, 1.6f, -12).Row(2, z: 22)
                )
                .Mirrored(),
            Loft(
                    Outline.Armoured,
                    Hull,
                    (-52, 25, 5.5f, 0, Windows),
                    (-47, 31, 8, 0, scheme.Trim),
                    (-43, 34, 8.5f, 0),
                    (-29, 34, 8.5f, 0, Dark),
                    (-27, 31, 6, 0)
                )
                .WithTop(Machinery)
                .WithSides(Windows)
                .WithEnds(Windows),
            Tower(
                    8,
                    Hull,
                    (8, 8, Windows),
                    (19, 6, Steel),
                    (21, 10, Cyan),
                    (23.4f, 11, scheme.Trim),
                    (25, 11),
                    (27.5f, 5)
                )
                .At(0, 0, -38),
            Mast(13, Red).At(0, 27, -38),
            Tank(3.4f, 15, Hull, Gold).At(13, 10.5f, -45),
            Shape
                .Join(
                    Box(17, 1.6f, 15, Steel).WithEnds(Hazard),
                    Band(16, 5.6f, 0.6f, 0.3f, Cyan).Upright().At(0, 0.9f, 0)
                )
                .At(11, -2, -57)
                .Mirrored(),
            LightHulls.Kestrel(scheme).At(11, 0, -57),
            Dish(6).Turned(pitch: -50, yaw: -120).At(-15, 11, -38),
            HeavyHulls
                .Bastion(scheme with { Hull = Of(0xE8D8C4, Finish.Panels), Glow = Dark })
                .Scaled(2.5f)
                .At(0, 0, 18),
            Shape
                .Join(Band(8, 8, 1, 1, Gold).Row(4, z: 5), Bar(0.8f, 0.8f, 19, Frame).At(0, 7, 8.5f).AroundZ(4, 45))
                .Scaled(1.1f, 0.6f, 1)
                .At(0, 0, -20),
        ];
    }

    /// <summary>
    /// A spindle with a crystal on top and two sets of three arms. The second set starts at 60
    /// degrees, so its arms fall midway between those of the first. The crystal stands at 11, where
    /// the tower's profile ends, and both gold bands share a centre at height 25, so these heights
    /// must move together.
    /// </summary>
    private static Shape Observatory()
    {
        // The fins are drawn flat and then rolled by 90 degrees, which turns the first number of
        // each corner into height. The corner (44, 12) thus ends up 44 high at z = 12, just under
        // the cyan light at 44.6.
        var trim = Of(0x7A52DC, Finish.Panels);
        return
        [
            Tower(
                6,
                Hull,
                (-52, 0.4f, Violet),
                (-44, 1.6f, Steel),
                (-18, 7, Windows),
                (-6, 10, Steel),
                (-2, 18, Windows),
                (2, 18, trim),
                (4, 17),
                (8, 10, Machinery),
                (10, 6, Violet),
                (11, 3)
            ),
            Crystal(5.5f, 27, Violet, sides: 6).Upright().At(0, 11, 0),
            Band(18, 13, 1, 1.4f, Gold).Turned(pitch: -72).At(0, 25, 0),
            Band(18, 16, 1, 1.4f, Gold).Turned(pitch: -104, yaw: 50).At(0, 25, 0),
            Shape
                .Join(
                    Plate(2.4f, Hull, trim, (0, 11), (0, 20), (22, 22), (44, 12), (22, 16)).Turned(roll: 90),
                    Light(1, Cyan).At(0, 44.6f, 12),
                    Plate(2, Hull, trim, (-6, 14), (-9, 34), (0, 56), (9, 34), (6, 14)).At(0, -1, 0),
                    Bar(8, 0.6f, 18, Solar).At(0, 0.2f, 31)
                )
                .AroundY(3),
            Shape
                .Join(
                    Couplings.Passage(14, 34).Scaled(0.7f, 0.7f, 1),
                    Tower(8, Hull, (-7, 2, Steel), (-3, 7, Windows), (2, 7, trim), (4, 6), (7, 1.6f)).At(0, 0, 38),
                    Dish(12).Turned(pitch: -62).At(0, 9, 38)
                )
                .AroundY(3, 60),
        ];
    }
}
