namespace Veltarra.Game.Areas;

/// <summary>Scatters what a dying ship leaves, one piece for each batch.</summary>
public sealed class NPCLootCreator : Component
{
    public LootAdditionDrop? additionDrops;

    /// <param name="batches">The lucky extras are appended to it.</param>
    public void CreateLoot(List<ItemBatchWithData> batches, bool autocollectable, ITakeCargo? creator)
    {
        additionDrops?.AddAdditionalDrops(batches);
        foreach (var batch in batches)
            Loot.Create(batch, Placement.Position, Placement.Rotation, autocollectable, creator);
    }
}
