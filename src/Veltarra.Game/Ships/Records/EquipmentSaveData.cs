namespace Veltarra.Game.Ships;

/// <summary>What one slot of a ship holds.</summary>
public class EquipmentSaveData(string itemKey, bool isPreinstalled = false)
{
    /// <summary>Built-in equipment is part of the ship: it is worth nothing and never goes to storage.</summary>
    public bool isPreinstalled = isPreinstalled;
    public string itemKey = itemKey;

    // Kept even when nothing was found, so that an unknown key is logged once and not in every frame.
    private (string Key, ShipEquipmentData? Data) equipData;

    public EquipmentSaveData()
        : this("") { }

    public bool HaveItem => itemKey != "";

    /// <summary>Null for an empty slot, an unknown key, or equipment of another kind.</summary>
    public T? GetItemData<T>()
        where T : ShipEquipmentData
    {
        if (!HaveItem)
            return null;

        if (equipData.Key != itemKey)
            equipData = (itemKey, ItemStorage.GetEquipmentDataByKey(itemKey));
        return equipData.Data as T;
    }

    public int GetBuyPrice() => isPreinstalled ? 0 : GetItemData<ShipEquipmentData>()?.price ?? 0;

    public int GetSellPrice() => GetBuyPrice() / GameplaySettings.EquipmentSalePriceDivider;
}
