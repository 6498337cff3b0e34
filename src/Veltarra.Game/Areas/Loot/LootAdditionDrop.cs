/*
 * Rolls each possible drop on its own and appends the successes to the caller's list, so a wreck
 * may leave several extras or none.
 */
namespace Veltarra.Game.Areas;

/// <summary>What a wreck may leave besides its cargo.</summary>
public sealed class LootAdditionDrop : SettingsAsset
{
    public List<PossibleLootDrop> possibleDrops = [];

    public void AddAdditionalDrops(List<ItemBatchWithData> batches) =>
        batches.AddRange(
            possibleDrops.Where(drop => drop.CheckDrop()).Select(drop => drop.GetDrop()).Where(batch => batch.count > 0)
        );
}

public sealed class PossibleLootDrop
{
    public required ItemBatchWithRandomNumber data;

    /// <summary>In percent.</summary>
    public float probability = 50;

    /// <summary>
    /// A probability of 0 never drops, since no roll is below it.
    /// </summary>
    public bool CheckDrop() => Rng.Range(0f, 100f) < probability;

    /// <summary>
    /// The added one lets max itself come up: 2 and 4 give 2, 3 or 4.
    /// </summary>
    public ItemBatchWithData GetDrop() => new(data.item.Data, Rng.Range(data.min, data.max + 1));
}
