/*
 * Holds the table of flyable ships, made once when the class is first used. An entry hands
 * ShipModel a key, the yard's trim, a hull builder and the places of guns and exhausts. The hull
 * builders do not run here: ShipModel calls them when it makes the model of a livery, and keeps
 * that model for later requests.
 */
using static Veltarra.Content.Models.Exhaust;

namespace Veltarra.Content.Models;

/// <summary>One ship for each class, under the keys of the ship catalogue.</summary>
public static class ShipModels
{
    /// <summary>
    /// Guns are given for starboard only, the inner before the outer, since ShipModel mirrors both.
    /// Sparrow's inner gun at X 1.15 thus brings a second at X -1.15, while a gun at X 0 would put
    /// two in one place.
    /// </summary>
    public static IReadOnlyList<ShipModel> All { get; } =
    [
        new(
            "Sparrow",
            0xF07A24,
            LightHulls.Sparrow,
            new(1.15f, -0.35f, 3.9f),
            new(3.7f, -0.3f, 0.4f),
            [.. Pair(2.4f, 0.05f, -4.6f, 0.66f), One(0, -4.1f, 0.45f)]
        ),
        new(
            "Mole",
            0xF2B630,
            HeavyHulls.Mole,
            new(0.8f, -0.6f, 5.6f),
            new(2.4f, 0, 4),
            [.. Pair(3.2f, 0, -6.9f, 0.8f), .. Pair(1.05f, 0, -7, 0.8f)]
        ),
        new(
            "Dart",
            0xE83A6A,
            LightHulls.Dart,
            new(0.55f, -0.3f, 3.4f),
            new(2.1f, -0.3f, 3.3f),
            [One(0, -4.2f, 0.95f), .. Pair(2.1f, -0.2f, -3, 0.3f)]
        ),
        new(
            "Wasp",
            0xF5D020,
            LightHulls.Wasp,
            new(0.8f, -0.3f, 3.9f),
            new(2.2f, -0.1f, 0.4f),
            Pair(0.65f, 0, -4.7f, 0.58f)
        ),
        new(
            "Kestrel",
            0x2A78E4,
            LightHulls.Kestrel,
            new(1.25f, -0.35f, 4.4f),
            new(3.4f, -0.35f, 1.1f),
            Pair(1.6f, 0.2f, -5.9f, 0.8f)
        ),
        new(
            "Manta",
            0x7A52DC,
            LightHulls.Manta,
            new(3.5f, -0.1f, 5.2f),
            new(5.6f, -0.1f, 3.2f),
            [.. Pair(2.3f, 0.5f, -5.5f, 0.85f), .. Pair(4.1f, 0.35f, -4.6f, 0.6f)]
        ),
        new(
            "Bastion",
            0xC8402F,
            HeavyHulls.Bastion,
            new(1.9f, -0.4f, 8.8f),
            new(4.7f, -0.3f, 5.2f),
            [.. Pair(1.4f, 0, -9.3f, 1.15f), .. Pair(4.7f, -0.1f, -8.5f, 0.9f)]
        ),
        new(
            "Courier",
            0x17ABA8,
            HeavyHulls.Courier,
            new(1.3f, -0.7f, 8.2f),
            new(4.2f, -0.2f, 5),
            [.. Pair(4.2f, 0, -8, 0.95f), One(0.1f, -8.5f, 0.85f)]
        ),
        new(
            "Atlas",
            0xE0662A,
            HeavyHulls.Atlas,
            new(1.7f, -0.5f, 12),
            new(3.2f, -0.4f, 10.8f),
            [.. Pair(1.3f, 0, -12, 1.15f), .. Pair(4.2f, 0, -12, 1.15f)]
        ),
    ];

    /// <summary>
    /// Matches on the ship's Key, so renaming a key in the table breaks whoever asks for the old
    /// one.
    /// </summary>
    public static ShipModel Get(string key) => All.Named(key, ship => ship.Key);
}
