namespace Veltarra.Game.Ships;

/// <summary>All that ships of one type have in common.</summary>
public sealed class ShipData : SettingsAsset
{
    public string key = "";
    public ShipClass shipClass = ShipClass.Miner;
    public int price = 10000;
    public int cargoHold;
    public float health;
    public required Template<ShipController> shipTemplate;

    /// <summary>The ship's look without its behaviour, for berths and shop windows.</summary>
    public required Template<SceneObject> visualTemplate;
    public Sprite? icon;
    public string nameKey = "";
    public WeaponSlotData[] mainWeaponSlotDatas = [];
    public WeaponSlotData[] additionalSlotDatas = [];
    public ShipSlotData[] micromoduleSlotDatas = [];
    public ShipSlotData mainEngineSlotData = new();
    public ShipSlotData cruiseEngineSlotData = new();
    public ShipSlotData collectorSlotData = new();
    public ShipSlotData generatorSlotData = new();
    public int dronePointCount = 1;

    public string NameShip => LocalizationManager.Localize(nameKey);

    /// <summary>A ship under its pilot, still without a record: call <see cref="ShipController.Init"/> next.</summary>
    public ShipController CreateShip(Vector3 position, Quaternion rotation, SceneObject parent, string layerName)
    {
        var ship = shipTemplate.Instantiate(position, rotation, parent);
        ship.SceneObject.Layer = Layers.Named(layerName);
        return ship;
    }

    protected override void OnLoaded()
    {
        if (nameKey == "")
            nameKey = $"{key}_name";
    }
}
