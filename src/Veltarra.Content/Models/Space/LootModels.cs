/*
 * Defines the models of pickups and debris as static properties, each a panel size with a function
 * that puts the shape together from primitives. The pieces are sized by hand to stay near a radius
 * of 1, so a change to one figure may call for another in the same builder. Spray and Coin make
 * the clusters that repeat one piece.
 */
using static Veltarra.Content.Models.Fittings;
using static Veltarra.Content.Models.Paint;
using static Veltarra.Content.Models.Solids;

namespace Veltarra.Content.Models;

/// <summary>What floats about to be picked up, and what is left of broken things. All have a radius of about 1.</summary>
public static class LootModels
{
    private const float PanelSize = 0.7f;

    /// <summary>
    /// Stands above the models because static initialisers run in written order; a builder that ran
    /// before it would find only the default value.
    /// </summary>
    private static readonly Paint Pale = Lamp(0xFFFFFF, 0.8f);

    /// <summary>Colourless, to be tinted by its ore.</summary>
    public static Model Ore { get; } =
        new(PanelSize, () => [Rocks.Boulder(3, Lamp(0xA0A0A0, 0.3f)).Scaled(0.7f), Spray(6, 0.32f, 1.25f)]);

    /// <summary>Colourless, to be tinted by its ore.</summary>
    public static Model Concentrate { get; } =
        new(PanelSize, () => [Spray(9, 0.32f, 1.4f), Band(8, 1, 0.16f, 0.2f, Hull).Upright()]);

    /// <summary>
    /// The cyan bars are 0.04 wider or taller than the box, so they stand out from its sides; at
    /// equal size the surfaces would coincide and flicker.
    /// </summary>
    public static Model Crate { get; } =
        new(
            PanelSize,
            () =>
                [
                    Box(1.4f, 1.3f, 1.9f, Lamp(0xE08A2C, 0.25f)).WithEnds(Steel),
                    Box(1.55f, 1.45f, 0.3f, Hull).At(0, 0, -0.6f).Row(2, z: 1.2f),
                    Bar(1.44f, 0.3f, 0.5f, Cyan),
                    Bar(0.3f, 1.34f, 0.5f, Cyan),
                ]
        );

    /// <summary>
    /// Three coins climb in a slanting stack, at X and Y of (-0.3, -0.32), (0, 0) and (0.3, 0.32).
    /// The middle one is pushed 0.3 forward.
    /// </summary>
    public static Model Money { get; } =
        new(PanelSize, () => Shape.Repeat(3, i => Coin().At(0.3f * i - 0.3f, 0.32f * i - 0.32f, i % 2 * 0.3f)));

    /// <summary>
    /// The rings cross because the three copies are turned 120 degrees apart. An even number would
    /// lay them on each other in pairs, half a turn being the same ring.
    /// </summary>
    public static Model Science { get; } =
        new(PanelSize, () => [Globe(6, 0.5f, Cyan), Band(12, 1.1f, 0.12f, 0.14f, Hull).Upright().AroundZ(3)]);

    /// <summary>
    /// The crystal's foot is at -0.6 and the gold base ends at -0.5, so they overlap and leave no
    /// gap.
    /// </summary>
    public static Model Energen { get; } =
        new(
            PanelSize,
            () =>
                [
                    Crystal(0.55f, 1.9f, Violet).Upright().At(0, -0.6f, 0),
                    Tower(5, Gold, (-1.2f, 0.1f), (-0.5f, 0.5f)),
                    Band(6, 0.85f, 0.2f, 0.22f, Gold).Upright(),
                ]
        );

    /// <summary>A case for equipment and tools.</summary>
    public static Model Equipment { get; } =
        new(
            PanelSize,
            () =>
                Lathe(
                    6,
                    Hull,
                    (-1.1f, 0.4f, Dark),
                    (-0.9f, 0.8f),
                    (-0.4f, 0.8f, Dark),
                    (-0.3f, 0.66f, Violet),
                    (0.3f, 0.66f, Dark),
                    (0.4f, 0.8f),
                    (0.9f, 0.8f, Dark),
                    (1.1f, 0.4f)
                )
        );

    /// <summary>Grey, to be tinted by the asteroid's stone.</summary>
    public static Model RockDebris { get; } =
        new(PanelSize, () => Rocks.Boulder(8, Of(0xE0E0E0)).Scaled(1, 0.65f, 0.8f));

    public static Model HullDebris { get; } =
        new(
            PanelSize,
            () =>
                [
                    Plate(0.2f, Steel, Molten, (-0.9f, -0.6f), (0.7f, -0.9f), (0.9f, 0.3f), (-0.3f, 1)),
                    Truss(0.4f, 4, Frame).At(0.1f, 0.25f, -0.6f),
                ]
        );

    /// <summary>Crystals that point every way, evenly, as the seeds of a sunflower do.</summary>
    private static Shape Spray(int count, float radius, float length) =>
        Shape.Repeat(
            count,
            i => Crystal(radius, length, Pale, sides: 4).Turned(pitch: 140f * (i + 0.5f) / count - 70, yaw: 137.5f * i)
        );

    /// <summary>
    /// The profile begins and ends at 0.08 from the middle but rises to 0.13 at radius 0.8, which
    /// sinks both faces 0.05 below the rim.
    /// </summary>
    private static Shape Coin()
    {
        var gold = Lamp(0xFFC43C, 0.45f);
        return Tower(
            6,
            Amber,
            (-0.08f, 0.55f, gold),
            (-0.13f, 0.8f, gold),
            (0, 0.9f, gold),
            (0.13f, 0.8f, gold.Shaded(0.75f)),
            (0.08f, 0.55f)
        );
    }
}
