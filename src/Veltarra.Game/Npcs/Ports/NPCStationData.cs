namespace Veltarra.Game.Npcs;

/// <summary>A station that the player can visit. Its key is also that of its area object and of its record.</summary>
public sealed class NPCStationData : SettingsAsset
{
    public string key = "";
    public string nameKey = "";
    public string descriptionKey = "";
    public TraderData? resourceTraderData;
    public TraderDataEquipment? equipmentTraderData;
    public TraderDataShips? shipsTraderData;
    public bool interactable = true;

    public string Key => key;
    public string NameKey => nameKey;
    public string DescriptionKey => descriptionKey;
    public TraderData? ResourceTraderData => resourceTraderData;
    public TraderDataEquipment? EquipmentTraderData => equipmentTraderData;
    public TraderDataShips? ShipsTraderData => shipsTraderData;
    public bool Interactable => interactable;

    public void SetInfos(string newKey, string newNameKey, string newDescriptionKey) =>
        (key, nameKey, descriptionKey) = (newKey, newNameKey, newDescriptionKey);
}
