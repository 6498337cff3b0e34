namespace Veltarra.Game.Npcs;

public enum ModuleRelationType
{
    friend = 0,
    neutral = 1,
    enemy = 2,
}

/// <summary>One side's word is enough, and enmity outweighs friendship. An unknown faction is neutral.</summary>
public static class RelationshipsHelper
{
    /// <summary>By key, a faction is its own friend only if it says so.</summary>
    public static ModuleRelationType GetRelationBetwenFractions(string firstFractionKey, string secondFractionKey) =>
        Declared(
            FractionsStorage.GetFractionDataByKey(firstFractionKey),
            FractionsStorage.GetFractionDataByKey(secondFractionKey)
        );

    public static ModuleRelationType GetRelationBetwenFractions(FractionData? firstFD, FractionData? secondFD) =>
        firstFD is not null && firstFD.key == secondFD?.key ? ModuleRelationType.friend : Declared(firstFD, secondFD);

    private static ModuleRelationType Declared(FractionData? first, FractionData? second) =>
        first is null || second is null ? ModuleRelationType.neutral
        : first.enemies.Contains(second.key) || second.enemies.Contains(first.key) ? ModuleRelationType.enemy
        : first.friends.Contains(second.key) || second.friends.Contains(first.key) ? ModuleRelationType.friend
        : ModuleRelationType.neutral;
}
