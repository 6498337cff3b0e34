/*
 * Fills a pooled row with a stored item and the size of its stack, and returns the row so that
 * EquipmentStoreList can yield it directly.
 */
namespace Veltarra.Game.Ships;

/// <summary>A stack of equipment in the player's storage.</summary>
public sealed class ShipEquipmentStoreButton : EquipmentListButton<ShipEquipmentStoreButton>
{
    public ShipEquipmentStoreButton Init(
        Action<ShipEquipmentStoreButton> clickAction,
        ShipEquipmentData equipmentData,
        ItemSaveDataTyped equipmentSaveData
    )
    {
        Show(clickAction, equipmentData, equipmentSaveData.count);
        return this;
    }
}

public sealed class PoolPredefinedStoreButtons : PoolPredefinedObjects<ShipEquipmentStoreButton>;
