namespace Veltarra.Game.Ships;

/// <summary>A ship in an area: hull, engine, generator and guns, all built from its record.</summary>
public sealed partial class ShipController : Component, IShooter, IFuelable
{
    public required ShipPhysicalData physicalData;
    public required ShipHealth shipHealth;

    /// <summary>One mount for each main weapon slot.</summary>
    public required Placement[] firePoints;

    /// <summary>One mount for each drone slot.</summary>
    public required Placement[] dronePoints;

    public required Placement additionalWeaponFirePoint;
    public required MainEngine engine;

    /// <summary>Degrees of bank in a full turn.</summary>
    public float angleRoll = 30;

    private readonly List<AdditionalEquipmentControllerBase?> shipItems = [];
    private readonly List<MainWeaponControllerBase> weapons = [];
    private readonly List<DroneController> drones = [];

    // Whoever creates a ship gives it its record and calls SetDatas in the same breath.
    public ShipSaveData SaveData { get; private set; } = null!;
    public GeneratorController Generator { get; private set; } = null!;

    public ShipData ShipData => SaveData.Type;

    /// <summary>The pilot.</summary>
    public ControllerBase? ControllerBase => field ??= SceneObject.GetInParents<ControllerBase>();

    /// <inheritdoc cref="ControllerBase"/>
    public ControllerBase? AIController => ControllerBase;

    /// <summary>One entry for each additional slot; null where the slot is empty.</summary>
    public IReadOnlyList<AdditionalEquipmentControllerBase?> ShipItems => shipItems;

    public IReadOnlyList<MainWeaponControllerBase> Weapons => weapons;
    public IReadOnlyList<DroneController> Drones => drones;

    /// <summary>The point in the world that the guns aim at, or <see cref="Aim.NoTarget"/>.</summary>
    public Vector3 FireVector { get; set; } = Aim.NoTarget;

    public bool IsFire { get; private set; }
    public bool IsVisible { get; set; }

    public float Fuel
    {
        get => SaveData.Fuel;
        set => SaveData.Fuel = value;
    }

    public ShipController Init(ShipSaveData saveData)
    {
        SetShipSaveData(saveData);
        SetDatas();
        return this;
    }

    public void SetShipSaveData(ShipSaveData saveData) => SaveData = saveData;

    /// <summary>Fits the ship out from its record. Call it once: a refit builds a new ship.</summary>
    public void SetDatas()
    {
        SaveData.RecalculateMicromoduleValues();
        shipHealth.SetSaveData(SaveData);
        FitAdditionalEquipment();
        FitWeapons();
        FitDrones();
        engine.SetDatas(
            this,
            SaveData.MainEngineData,
            SaveData.CruiseEngineData,
            ShipData.mainEngineSlotData.tier,
            ShipData.cruiseEngineSlotData.tier,
            ShipData.shipClass
        );
        Generator = new GeneratorController(SaveData.GeneratorData, ShipData.generatorSlotData.tier);
    }

    public void StartFire() => IsFire = true;

    public void StopFire() => IsFire = false;

    /// <summary>Lights or puts out the exhausts.</summary>
    public void SwitchEngine(bool enabled) => engine.SwitchEngine(enabled);

    /// <param name="tilt">From -1, banked fully to the right, to 1.</param>
    public void SetTilt(float tilt) => Placement.LocalRotation = Quaternion.Euler(0, 0, angleRoll * tilt);

    protected override void OnFrame()
    {
        if (IsFire)
        {
            foreach (var weapon in weapons)
                weapon.Fire(Generator, FireVector);
        }

        Generator.RecoverEnergy();
    }

    protected override void OnBecameVisible() => IsVisible = true;

    protected override void OnBecameInvisible() => IsVisible = false;

    /// <summary>Null for an empty slot and, with an error in the log, for a key that is unknown or does not belong there.</summary>
    private static T? DefinitionIn<T>(EquipmentSaveData slot)
        where T : ShipEquipmentData
    {
        var definition = slot.GetItemData<ShipEquipmentData>();
        if (definition is not (null or T))
            Log.Error($"The equipment {slot.itemKey} lies in a slot for {typeof(T).Name}.");

        return definition as T;
    }

    private void FitAdditionalEquipment()
    {
        foreach (var slot in SaveData.itemSlots)
        {
            if (!slot.HaveItem)
                shipItems.Add(null);
            else if (DefinitionIn<AdditionalEquipmentData>(slot) is { } data)
                shipItems.Add(
                    data.controller.Instantiate(SceneObject).Init(this, data, slot, SaveData.micromodulesValues)
                );
        }
    }

    private void FitWeapons()
    {
        foreach (var (slot, mount) in SaveData.weaponSlots.Zip(firePoints))
        {
            if (DefinitionIn<MainWeaponData>(slot) is not { } data)
                continue;

            var weapon = data.controller.InstantiateAt(mount).Init(this, this, data, SaveData.micromodulesValues);
            weapon.SetSaveData(slot);
            weapons.Add(weapon);
        }
    }

    private void FitDrones()
    {
        foreach (var (slot, mount) in SaveData.droneSlots.Zip(dronePoints))
        {
            if (DefinitionIn<DroneData>(slot) is not { } data)
                continue;

            var drone = data.controller.InstantiateAt(mount).Init(this, data);
            drone.SetSaveData(slot);
            drones.Add(drone);
        }
    }
}
