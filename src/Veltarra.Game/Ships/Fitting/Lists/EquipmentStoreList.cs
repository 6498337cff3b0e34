/*
 * Lists the equipment in the common inventory, which is read again on each redraw so that the rows
 * follow every deal.
 */
namespace Veltarra.Game.Ships;

/// <summary>The equipment in the player's storage.</summary>
public sealed class EquipmentStoreList : EquipmentList<ShipEquipmentStoreButton>
{
    /// <summary>
    /// Handed to the inventory as a buffer and reused between redraws.
    /// </summary>
    private readonly List<ItemSaveDataTyped> itemsList = [];

    public void Initialize() => RedrawList(null);

    protected override IEnumerable<ShipEquipmentStoreButton> TakeRows()
    {
        GameManager.GameInfo.commonInventory.GetItemsListByType(ItemType.equipment, itemsList);
        foreach (var stack in itemsList)
        {
            if (ItemStorage.GetEquipmentDataByKey(stack.key) is { } equipment)
                yield return _pool.GetObject().Init(SelectButton, equipment, stack);
        }
    }
}
