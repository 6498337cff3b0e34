namespace Veltarra.Game.Npcs;

/// <summary>The equipment that a trader sells, without limit. A generator among it yields a new micromodule each time.</summary>
public sealed class TraderDataEquipment : SettingsAsset, ISellable
{
    public List<Item> equipmentDatas = [];

    public List<Item> EquipmentDatas
    {
        get => equipmentDatas;
        set => equipmentDatas = value;
    }

    public List<NPCGoodSaveData> GetListOfSellItems() =>
        equipmentDatas.ConvertAll(item => new NPCGoodSaveData(item.Data.key, 1, unlimited: true, priceMult: 1));

    public void AddItemOnSell(string itemKey, int count) { }

    public void TakeItemOnSell(string itemKey, int count) { }
}
