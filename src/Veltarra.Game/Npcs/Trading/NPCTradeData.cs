namespace Veltarra.Game.Npcs;

/// <summary>A free trader. With both kinds of goods, only the equipment can be reached.</summary>
public sealed class NPCTradeData : SettingsAsset
{
    public string key = "";
    public string nameKey = "";
    public TraderData? resourceTraderData;
    public TraderDataEquipment? equipmentTraderData;

    public string Key => key;
    public string NameKey => nameKey;
    public TraderData? ResourceTraderData => resourceTraderData;
    public TraderDataEquipment? EquipmentTraderData => equipmentTraderData;

    public void SetInfos(string newKey, string newNameKey) => (key, nameKey) = (newKey, newNameKey);
}
