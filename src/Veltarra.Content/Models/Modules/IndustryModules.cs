/*
 * Builds the industrial plants out of lofts, lathes, plates and ready-made fittings. Each plant
 * method returns a new shape about the origin, and OnKeel then carries such a shape to its place
 * on a passage. The smelter, crusher, mixer and fabricator stand on the common Deck, while the
 * generator and the laboratory bring their own bodies. In the rib lists a paint covers the stretch
 * up to the next rib, so a colour belongs to the gap after it. Parts are turned or copied round an
 * axis before they are moved, because those operations work about the origin.
 */
using static Veltarra.Content.Models.Fittings;
using static Veltarra.Content.Models.Paint;
using static Veltarra.Content.Models.Solids;

namespace Veltarra.Content.Models;

/// <summary>The works. Each is drawn about its own middle, has a colour of its own, and sits on the same keel.</summary>
internal static class IndustryModules
{
    /// <summary>
    /// The plant goes to z = 24, the middle of the passage from 3 to 45. A deck 32 long then covers
    /// 8 to 40 and leaves 5 of passage free at each end. The side pods are moved out to 17.5 before
    /// they are mirrored; mirrored first, both would land on the same side.
    /// </summary>
    public static Shape[] OnKeel(Shape plant) =>
        [
            Couplings.Passage(3, 45),
            plant.At(0, 0, 24),
            Shape
                .Join(
                    Box(34, 2, 4, Steel).WithTop(Vents).At(0, -0.8f, 0),
                    Tower(8, Steel, (-3.6f, 1.6f), (-1.8f, 3.8f, Hazard), (0.2f, 3.8f), (1, 3.2f))
                        .At(17.5f, 0, 0)
                        .Mirrored()
                )
                .At(0, 0, 24),
        ];

    public static Shape Generator()
    {
        var trim = Of(0xF2C230, Finish.Panels);
        // The three bands have an inner radius of 9.6 - 3 = 6.6, just clear of the glowing core at
        // 6.4, which shows between them. The rails start at 30 degrees and so leave the top and
        // bottom free. The fins' plans may list their corners either way round, since Plate
        // reverses them when they face down.
        return
        [
            Lathe(
                12,
                Hull,
                (-14, 4.5f, Steel),
                (-11.5f, 8, trim),
                (-9.5f, 8.6f),
                (-6, 8.6f, Dark),
                (-5, 6.4f, Cyan),
                (5, 6.4f, Dark),
                (6, 8.6f),
                (9.5f, 8.6f, trim),
                (11.5f, 8, Steel),
                (14, 4.5f)
            ),
            Band(12, 9.6f, 3, 1.3f, Steel).At(0, 0, -3.2f).Row(3, z: 3.2f),
            Box(1.6f, 1.8f, 17, Hull).At(0, 9.8f, 0).AroundZ(6, 30),
            Plate(0.7f, Vents, trim, (8, 10), (18, 8), (18, 3), (8, 3)).Turned(roll: 60).Mirrored(),
            Plate(0.7f, Vents, trim, (8, -10), (18, -8), (18, -3), (8, -3)).Turned(roll: 60).Mirrored(),
            RunningLights(9, 15.9f, 5.5f, 0.45f),
        ];
    }

    public static Shape Smelter()
    {
        var trim = Of(0xD9532B, Finish.Panels);
        // The furnace's last ribs turn back down: from the rim at 18 the wall drops to 16.6, where
        // a floor closes at radius 0 as a glowing pool. Its struts are spread round the furnace's
        // axis before both move to z = 5. The chimneys grow from 13 to 16 to 19 as x goes from -5
        // to 0 to 5.
        return
        [
            Deck(trim),
            Tower(
                    10,
                    Steel,
                    (4, 7.6f, Dark),
                    (5.5f, 7.6f, Molten),
                    (6.5f, 7.4f),
                    (11, 7, trim),
                    (13, 6.4f, Hull),
                    (17, 4.4f, Dark),
                    (18, 4.8f, Frame),
                    (18, 3.8f, Molten),
                    (16.6f, 3.4f, Amber),
                    (16.6f, 0)
                )
                .At(0, 0, 5),
            Strut(new(0, 4, 8.6f), new(0, 14, 6), 1.2f, Frame).AroundY(5, 36).At(0, 0, 5),
            Shape.Repeat(3, i => Chimney(13 + 3 * i, trim).At(5 * i - 5, 4, -10.5f)),
            Box(3.2f, 1, 9, Dark).WithTop(Molten).At(0, 4.8f, -4.5f),
            Tank(2, 9, Hull, trim).At(8.4f, 5.6f, -9).Mirrored(),
        ];
    }

    public static Shape Crusher()
    {
        var trim = Of(0xE0A020, Finish.Panels);
        // A shaft with six rows of four spikes. The spikes start at 1.5, inside the shaft's radius
        // of 1.9, so no gap shows. Their tips reach 3.2 from the axis but only about 2.8 sideways,
        // which keeps them short of the centre line when the roller is set 3.1 away and mirrored.
        Shape roller =
        [
            Lathe(8, Frame, (-6, 1.9f), (6, 1.9f)),
            Lathe(4, Hull.Plain, (1.5f, 0.9f), (3.2f, 0)).Upright().At(0, 0, -4.5f).Row(4, z: 3).AroundZ(6),
        ];
        // Four sides make the hoop a square hopper, whose flat sides lie at about 0.71 of the
        // radius. The inner radius of 9 thus leaves 6.36 each way, just enough for the glowing
        // bar, which reaches 6.
        return
        [
            Deck(trim),
            Hoop(
                    4,
                    trim,
                    (4, 10, Steel),
                    (8, 10),
                    (13, 14.5f, Hazard),
                    (14.2f, 14.8f, Hazard),
                    (14.2f, 13.2f, Steel),
                    (8, 9, Dark),
                    (4, 9)
                )
                .Upright()
                .At(0, 0, 3.5f),
            Bar(12, 0.4f, 12, Amber.Shaded(0.8f)).At(0, 6, 3.5f),
            roller.At(3.1f, 9.4f, 3.5f).Mirrored(),
            Shape.Repeat(
                3,
                i =>
                    Rocks
                        .Boulder(i, Of(0x8A7868))
                        .Scaled(2.4f - 0.4f * i)
                        .At(2.6f * i - 2.4f, 13 + 1.6f * i, 5.5f - 2.4f * i)
            ),
            Tank(2.6f, 9, Hull, trim).Upright().At(-6.4f, 3, -11).Row(3, x: 6.4f),
        ];
    }

    public static Shape Mixer()
    {
        var trim = Of(0x2AA876, Finish.Panels);
        // The pipe runs from the vat's top to (-6, 17, -9). Once the vat stands at (6, 0, 9), that
        // end falls on (0, 17, 0), inside the central tower. Change the vat's place and the pipe's
        // end must change with it.
        Shape vat =
        [
            Tower(
                12,
                Hull,
                (3, 3.6f, Frame),
                (5, 4.6f),
                (8, 4.6f, Dark),
                (8.3f, 4.2f, Green),
                (10.2f, 4.2f, Dark),
                (10.5f, 4.6f, trim),
                (12, 4.6f),
                (14, 3, Frame),
                (14.6f, 1)
            ),
            Strut(new(0, 14.6f, 0), new(-6, 17, -9), 0.8f, Gold.Plain),
        ];
        // One vat becomes four by a flip along z and then a mirroring along x, so all four pipes
        // meet in the tower. The flips do not turn faces inside out, since Shape reverses their
        // corners.
        return
        [
            Deck(trim),
            Shape.Join(vat.At(6, 0, 9), vat.At(6, 0, 9).Scaled(1, 1, -1)).Mirrored(),
            Tower(
                8,
                Hull,
                (4, 3.4f, Steel),
                (15, 2.4f, trim),
                (18.5f, 3, Green),
                (19.3f, 2.6f),
                (24, 1.8f, Frame),
                (25, 0.6f)
            ),
            Band(8, 4, 1.6f, 0.4f, Frame).Upright().At(0, 11, 0).Row(2, y: 10),
            Mast(4, Red).At(0, 25, 0),
        ];
    }

    public static Shape Fabricator()
    {
        var trim = Of(0x2F72D0, Finish.Panels);
        // The hall's ribs run forward to z = -2, step inwards and go back to -3, which makes a
        // recess 1 deep in its front. WithSides and WithTop go by a face's direction, so they also
        // cover the trim and hazard stripes there. The tool head points down from 16.4 and ends at
        // y = 8, within the ringed frame centred on 7.4.
        return
        [
            Deck(trim),
            Loft(
                    Outline.Armoured,
                    Hull,
                    (-14.5f, 8.5f, 3, 6.5f),
                    (-13, 10.4f, 4.2f, 7.6f, trim),
                    (-11, 10.4f, 4.2f, 7.6f),
                    (-3, 10.4f, 4.2f, 7.6f, Hazard),
                    (-2, 10.4f, 4.2f, 7.6f, Dark),
                    (-2, 8.4f, 3, 7.2f, Amber),
                    (-3, 7.6f, 2.6f, 7.2f)
                )
                .WithSides(Windows)
                .WithTop(Machinery),
            Truss(1.8f, 7, Hazard.Plain).Upright().At(9.4f, 4, 8).Mirrored(),
            Box(22, 1.8f, 2.6f, trim).WithTop(Hazard).At(0, 17, 8),
            Lathe(6, Hull, (0, 1.7f), (2.6f, 1.5f, Dark), (4.6f, 0.4f, Cyan), (8.4f, 0.12f))
                .Turned(pitch: 90)
                .At(2, 16.4f, 8),
            Shape
                .Join(
                    Band(8, 3.6f, 0.6f, 0.8f, Hull).Row(4, z: 3.6f),
                    Bar(0.5f, 0.5f, 12, Gold).At(0, 3.2f, 5.5f).AroundZ(4, 45)
                )
                .At(0, 7.4f, 1),
            Shape.Repeat(2, i => Container(3, 2.6f, 5, Freight(i)).At(13.6f * i - 6.8f, 5.4f, 2.6f)),
        ];
    }

    public static Shape Laboratory()
    {
        var trim = Of(0x8A5CE0, Finish.Panels);
        // The dome begins at the height where the hull ends, 6.4, with radius 9 against the hull's
        // 9.6, so a narrow ledge runs round it. The gold ring is tilted 22 degrees from level, and
        // is turned before it is lifted so that it stays centred over the dome.
        return
        [
            Tower(
                16,
                Hull,
                (-7, 5, Machinery),
                (-3.6f, 12, Steel),
                (-2, 12.8f, Windows),
                (2.4f, 12.8f, trim),
                (4, 12.8f),
                (5.8f, 10.4f, Violet),
                (6.4f, 9.6f)
            ),
            Tower(
                12,
                new(Color.Hex(0x4A78E0), Finish.Cells, 0.4f, 1),
                (6.4f, 9),
                (9.8f, 8),
                (12.6f, 5.6f),
                (14, 2.6f, Hull),
                (15, 2, Dark),
                (15.2f, 1)
            ),
            Crystal(1.2f, 5.5f, Violet).Upright().At(0, 15.6f, 0),
            Band(16, 4, 0.4f, 0.5f, Gold).Turned(pitch: -68).At(0, 18.4f, 0),
            Tower(6, Steel, (3, 1.4f), (10, 0.7f)).At(6, 0, -12.5f),
            Dish(4.6f).Turned(pitch: -45, yaw: 150).At(6, 10.6f, -12.5f),
            Mast(12, Cyan).At(-7, 3, 10.5f),
        ];
    }

    /// <summary>
    /// The top lies at y = 4.3. Plants that stand on it start their parts at about 4, slightly sunk
    /// in, so that no gap shows. Its half height of 4.3 also hides the passage of radius 3.9 that
    /// OnKeel runs through the middle.
    /// </summary>
    private static Shape Deck(Paint trim) =>
        [
            Loft(
                    Outline.Boxy,
                    Hull,
                    (-16, 9.5f, 3, 0, trim),
                    (-14, 12, 4.3f, 0),
                    (14, 12, 4.3f, 0, trim),
                    (16, 9.5f, 3, 0)
                )
                .WithSides(Windows)
                .WithTop(Steel),
            Tank(2.6f, 20, Steel, trim).At(5, -5.6f, -10).Mirrored(),
        ];

    /// <summary>
    /// Foot and head keep their size, and only the shaft between 3 and height - 4 stretches, so the
    /// height must stay above 7 for the ribs to rise in order. At 13 they stand at 0, 3, 9, 11,
    /// 12.2 and 13. The last rib dips 0.4 below the rim to form a glowing mouth.
    /// </summary>
    private static Shape Chimney(float height, Paint trim) =>
        Tower(
            8,
            Hull,
            (0, 2.2f, Steel),
            (3, 1.6f),
            (height - 4, 1.3f, trim),
            (height - 2, 1.3f),
            (height - 0.8f, 1.3f, Dark),
            (height, 1.6f, Dark),
            (height, 1.1f, Molten),
            (height - 0.4f, 0)
        );
}
