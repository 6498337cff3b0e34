namespace Veltarra.Game.Ships;

/// <summary>One ship, whoever flies it. A record without a <see cref="key"/> is a free berth.</summary>
public sealed partial class ShipSaveData
{
    public string key = "";

    [Saved]
    private int id = -1;
    public float currentHealth;

    /// <summary>Where old saves kept the keys of <see cref="itemSlots"/>.</summary>
    public List<string> shipItems = [];

    /// <summary>The hold.</summary>
    public Inventory storage = new();

    /// <summary>Where old saves kept the hold.</summary>
    public List<ItemSaveData> hold = [];

    /// <summary>Below 0 asks whoever loads the ship to fill it up.</summary>
    [Saved]
    private float fuel = -10;
    public List<AdditionalEquipmentSaveData> itemSlots = [];
    public List<MainWeaponSaveData> weaponSlots = [];
    public List<DroneSaveData> droneSlots = [];

    [Saved]
    private List<MicromoduleSaveData> micromodulesSlots = [];
    public ShipMicromodulesValues micromodulesValues = new();

    [Saved]
    private MainEngineSaveData mainEngine = new();

    [Saved]
    private MainEngineSaveData preinstalledMainEngine = new();

    [Saved]
    private CruiseEngineSaveData cruiseEngine = new();

    [Saved]
    private CruiseEngineSaveData preinstalledCruiseEngine = new();

    [Saved]
    private CollectorSaveData collector = new();

    [Saved]
    private CollectorSaveData preinstalledCollector = new();

    [Saved]
    private GeneratorSaveData generator = new();

    [Saved]
    private GeneratorSaveData preinstalledGenerator = new();
    public bool atHome = true;
    public bool isDead;

    private ShipData? shipData;

    /// <summary>Raised by healing, repair and refuelling.</summary>
    public event Action? OnShipStatChanged;

    public bool HaveShip => key != "";
    public bool HaveID => id >= 0;

    /// <summary>Its number among the player's ships, given on first reading.</summary>
    public int ID => HaveID ? id : id = StaticMethods.GenerateIDForPlayersShip();

    /// <summary><see cref="GetShipData"/>, for code that only ever meets ships of a known type.</summary>
    public ShipData Type => GetShipData() ?? throw new InvalidOperationException($"There is no ship type '{key}'.");

    /// <summary>Reading it also cuts <see cref="currentHealth"/> down to it, as after a micromodule is taken out.</summary>
    public float MaxHealth
    {
        get
        {
            if (GetShipData() is not { } type)
                return 0;

            var max = type.health + micromodulesValues.HealthAdditionalValue;
            currentHealth = MathF.Min(currentHealth, max);
            return max;
        }
    }

    public int MaxHold =>
        GetShipData() is { } type ? (int)(type.cargoHold + micromodulesValues.CargoAdditionalValue) : 0;

    public float MaxFuel => CruiseEngineData.fuelCapacity;
    public float FuelForUI => MathF.Max(0, fuel);

    public float Fuel
    {
        get => fuel;
        set => fuel = Scalar.Clamp(value, 0, MaxFuel);
    }

    /// <summary>Null, and logged, when the catalogue lacks the type.</summary>
    public ShipData? GetShipData() => shipData?.key == key ? shipData : shipData = ShipsStorage.GetShipDataByKey(key);

    public void Refuel(float value)
    {
        Fuel += value;
        OnShipStatChanged?.Invoke();
    }

    public void AddHealth(float health) => DoRepair(currentHealth + health);

    public void DoRepair(float health)
    {
        currentHealth = MathF.Min(health, MaxHealth);
        OnShipStatChanged?.Invoke();
    }

    public int CheckHoldAmount() => storage.GetItemsAmount();

    public int GetFreePlaceInHold() => Math.Max(0, MaxHold - CheckHoldAmount());

    public float GetHoldPlaceFactor() => MaxHold is > 0 and var max ? (float)CheckHoldAmount() / max : 0;

    public int CheckItemCount(string key) => storage.CheckItemCount(key);

    public void TakeItemFromHold(string key, int count) => storage.TakeItem(key, count);

    /// <summary>The caller sees that there is room.</summary>
    public void AddItemToHold(ItemData data, int count) => storage.AddItem(data, count);

    /// <inheritdoc cref="AddItemToHold(ItemData, int)"/>
    public void AddItemToHold(string key, int count) => storage.AddItem(key, count);

    /// <summary>Moves the ship into another record. The two then share their slots and hold.</summary>
    public void CopyTo(ShipSaveData target)
    {
        target.key = key;
        target.id = id;
        target.atHome = atHome;
        target.isDead = isDead;
        target.currentHealth = currentHealth;
        target.fuel = fuel;
        target.hold = hold;
        target.storage = storage;

        target.shipItems = shipItems;
        target.itemSlots = itemSlots;
        target.weaponSlots = weaponSlots;
        target.droneSlots = droneSlots;
        target.micromodulesSlots = micromodulesSlots;
        target.RecalculateMicromoduleValues();

        (target.mainEngine, target.preinstalledMainEngine) = (MainEngine, PreinstalledMainEngine);
        (target.cruiseEngine, target.preinstalledCruiseEngine) = (CruiseEngine, PreinstalledCruiseEngine);
        (target.collector, target.preinstalledCollector) = (Collector, PreinstalledCollector);
        (target.generator, target.preinstalledGenerator) = (Generator, PreInstalledGenerator);
    }
}
