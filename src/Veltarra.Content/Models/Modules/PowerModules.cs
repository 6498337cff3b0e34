/*
 * Builds the solar modules, the energy store and the three upgrades from simple solids strung
 * along the forward axis. The outer brackets list the parts, and everything within one inner
 * bracket or `Join` shares a single collider box, so regrouping shapes changes collisions as well
 * as looks. The modules for small ports start with a `Boom` that carries the body clear of the
 * coupling, while the upgrades start directly at z 1.
 */
using static Veltarra.Content.Models.Fittings;
using static Veltarra.Content.Models.Paint;
using static Veltarra.Content.Models.Solids;

namespace Veltarra.Content.Models;

/// <summary>What hangs on the small ports and the upgrade sockets. Each gives its parts, one for every collider.</summary>
internal static class PowerModules
{
    public static Shape[] SolarPanel() =>
        [
            Boom(6),
            [
                Lathe(6, Hull, (14, 0.7f), (45, 0.4f)),
                Sail(8.2f, 9.4f).Turned(roll: 8).At(4.9f, 0.5f, 19.6f).Row(3, z: 10).Mirrored(),
                Light(0.5f, Red).At(0, 0, 45.4f),
            ],
        ];

    /// <summary>
    /// The sails and their arms are moved outward before they are pitched, so they tilt about the
    /// hub and rise toward their outer ends. Six sails stand 60 degrees apart from 30 on; the
    /// twelve arms stand every 30, so every second one runs beneath a sail.
    /// </summary>
    public static Shape[] SolarArray() =>
        [
            Boom(10),
            Shape
                .Join(
                    Tower(8, Gold, (-1.6f, 2, Steel), (0, 4), (1.2f, 3.4f, Amber), (1.7f, 2.6f, Hull), (2.6f, 1)),
                    Sail(7, 12.5f).At(0, 0, 11.5f).Turned(pitch: -9).AroundY(6, 30),
                    Bar(0.5f, 0.5f, 15, Hull).At(0, -0.4f, 10).Turned(pitch: -9).AroundY(12),
                    Band(12, 17.6f, 0.5f, 0.5f, Gold).Upright().At(0, 2.4f, 0),
                    Mast(6, Red).At(0, 2.4f, 0)
                )
                .At(0, 0, 40),
            Truss(2.2f, 7, Frame).At(0, -0.6f, 22),
        ];

    /// <summary>
    /// The six cells fit exactly between spine and rim: centred 3.7 out with radius 1.7, they span
    /// 2 to 5.4, the radii of the spine and the end plates. The spine ends at 26, just short of the
    /// upgrade port at 27.
    /// </summary>
    public static Shape[] Accumulator() =>
        [
            Boom(3),
            [
                Lathe(
                    8,
                    Steel,
                    (7.5f, 1.6f),
                    (9, 5.4f, Gold),
                    (10.4f, 5.4f, Dark),
                    (10.5f, 2),
                    (23.4f, 2),
                    (23.5f, 5.4f, Gold),
                    (24.9f, 5.4f),
                    (26, 2.6f)
                ),
                Lathe(
                        6,
                        Hull,
                        (10.4f, 1.7f),
                        (13, 1.7f, Dark),
                        (13.3f, 1.4f, Cyan),
                        (16.4f, 1.4f, Dark),
                        (16.6f, 1.7f),
                        (17.4f, 1.7f, Dark),
                        (17.6f, 1.4f, Cyan),
                        (20.7f, 1.4f, Dark),
                        (21, 1.7f),
                        (23.6f, 1.7f)
                    )
                    .At(0, 3.7f, 0)
                    .AroundZ(6),
            ],
        ];

    public static Shape[] Overdrive() =>
        [
            [
                Lathe(8, Steel, (1, 2.8f), (2.2f, 2.4f, Amber), (7, 1.5f, Hull), (8, 2, Of(0xF07A24)), (10.5f, 0.3f)),
                Band(8, 2.9f, 1.2f, 0.4f, Hull).At(0, 0, 3.2f).Row(4, z: 1.1f),
                Plate(0.5f, Of(0xF07A24), Hull, (2.2f, 1.2f), (3.9f, 2), (3.9f, 6), (2.2f, 8)).AroundZ(4, 45),
            ],
        ];

    /// <summary>
    /// The two struts of a prong overlap between z 5.8 and 6 to hide the joint. They lean in to 1.4
    /// at z 10, where the band holds all three prongs together.
    /// </summary>
    public static Shape[] Catalyst() =>
        [
            [
                Lathe(6, Hull, (1, 2.8f), (2.4f, 3.2f, Dark), (3, 2.2f, Violet), (3.1f, 0)),
                Crystal(1.5f, 6, Violet).At(0, 0, 3),
                Shape
                    .Join(
                        Strut(new(0, 2.6f, 2), new(0, 3.3f, 6), 0.7f, Hull),
                        Strut(new(0, 3.3f, 5.8f), new(0, 1.4f, 10), 0.6f, Gold)
                    )
                    .AroundZ(3),
                Band(6, 1.9f, 0.7f, 0.7f, Steel).At(0, 0, 10),
            ],
        ];

    /// <summary>
    /// Cells of radius 1.4 set 1.8 from the axis stay about 0.3 apart and reach out to 3.2, inside
    /// the base's 3.5. They start at 2.5, slightly sunk into the base that ends at 2.6.
    /// </summary>
    public static Shape[] Capacitor() =>
        [
            [
                Lathe(8, Steel, (1, 2.8f), (2, 3.5f, Gold), (2.6f, 3.5f)),
                Lathe(
                        8,
                        Hull,
                        (2.5f, 1.4f),
                        (4, 1.4f, Cyan),
                        (6.5f, 1.3f),
                        (7.8f, 1.4f, Gold),
                        (8.2f, 0.6f, Gold),
                        (9, 0.5f)
                    )
                    .At(0, 1.8f, 0)
                    .AroundZ(3),
            ],
        ];

    /// <summary>
    /// Each bay is 2.2 long, so the boom ends at 1.6 + 2.2 * bays: 14.8 for six. Bodies begin a
    /// little before that end, which leaves no gap.
    /// </summary>
    private static Shape Boom(int bays) =>
        [Truss(2.2f, bays, Frame).At(0, 0, 1.6f), Lathe(6, Gold, (1.6f, 0.6f), (1.6f + 2.2f * bays, 0.6f))];

    /// <summary>
    /// The cell slab is thicker than the gold sheet but 0.5 smaller each way, so it shows on both
    /// faces with a gold rim 0.25 wide.
    /// </summary>
    private static Shape Sail(float width, float length) =>
        [Bar(width - 0.5f, 0.5f, length - 0.5f, Solar), Bar(width, 0.2f, length, Gold.Plain)];
}
