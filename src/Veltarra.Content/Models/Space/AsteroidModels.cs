/*
 * Lists the asteroid types as figures for AsteroidModel, which grows no rock until a shape is
 * asked for. The stone colour also seeds the shapes, so changing it changes the rocks' form as
 * well as their shade.
 */
namespace Veltarra.Content.Models;

/// <summary>The asteroid types, softest first. The harder ones are darker, sharper and grow longer crystals.</summary>
public static class AsteroidModels
{
    public static IReadOnlyList<AsteroidModel> All { get; } =
    [
        new("Ferrous", stone: 0x806C68, ore: 0xFF8A3C, secondOre: 0x3FE0B0, cuts: 6, crystalLength: 0.4f),
        new("Silicate", stone: 0x8E806C, ore: 0xFFE9A8, secondOre: 0x3FE0B0, cuts: 9, crystalLength: 0.42f),
        new("Glacial", stone: 0x7AA4CC, ore: 0x9FE4FF, secondOre: 0xD8F6FF, cuts: 20, crystalLength: 0.55f),
        new("Titanic", stone: 0x666E80, ore: 0xDDE6FF, secondOre: 0xDDE6FF, cuts: 16, crystalLength: 0.38f),
        new("Cobaltic", stone: 0x667094, ore: 0x3F74FF, secondOre: 0xFF5FA8, cuts: 12, crystalLength: 0.5f),
        new("Veltaric", stone: 0x70628A, ore: 0xB45CFF, secondOre: 0xFF5FA8, cuts: 18, crystalLength: 0.62f),
    ];

    /// <summary>
    /// Matches on the asteroid's Key, so the table's strings must agree with the callers' keys.
    /// </summary>
    public static AsteroidModel Get(string key) => All.Named(key, asteroid => asteroid.Key);
}
