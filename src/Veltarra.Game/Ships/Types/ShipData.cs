namespace Veltarra.Game.Ships;

/// <summary>All that ships of one type have in common.</summary>
public sealed class ShipData : SettingsAsset
{
    public string key = "";
    public ShipClass shipClass = ShipClass.Miner;
    public int price = 10000;
    public int cargoHold;
    public float health;

    [Saved]
    private Template<SceneObject>? shipTemplate;

    /// <summary>The ship's look without its behaviour, for berths and shop windows.</summary>
    public Template<SceneObject>? visualTemplate;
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
    public Template<SceneObject>? ShipTemplate => shipTemplate;

    protected override void OnLoaded()
    {
        if (nameKey == "")
            nameKey = $"{key}_name";
    }
}
