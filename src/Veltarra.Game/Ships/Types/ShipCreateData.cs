/*
 * Builds a ship's save record from pools of possible equipment. CreateShip takes the slot counts
 * from shipData, and Draw asks one pool per slot for a random key and gives an empty key where no
 * pool is left. The single parts, such as engines and generator, are drawn twice, once as fitted
 * equipment and once as preinstalled. Health and fuel are filled last, when the rest of the record
 * exists.
 */
namespace Veltarra.Game.Ships;

/// <summary>A recipe for ships of one type. Each ship made from it draws its equipment anew.</summary>
public sealed class ShipCreateData : SettingsAsset
{
    /// <summary>
    /// Supplies the ship's key and its slot counts; the pools here only say what may go into them.
    /// </summary>
    public required ShipData shipData;

    // Pool i fills slot i. Slots beyond the pools stay empty.
    [Saved]
    private RandomEquipment<MainWeaponData>[] mainWeapons = [];

    [Saved]
    private RandomEquipment<AdditionalEquipmentData>[] additionalEquipments = [];

    [Saved]
    private RandomEquipment<MicromoduleData>[] micromoduleDatas = [];

    /// <summary>These fill the slots that <see cref="micromoduleDatas"/> leaves.</summary>
    [Saved]
    private RandomMicromoduleGenerator<MicromoduleGenerator>[] micromoduleGenerators = [];

    /// <summary>
    /// Without candidates the drawn key is empty, so the ship starts with nothing fitted over its
    /// built-in engine.
    /// </summary>
    [Saved]
    private RandomEquipment<MainEngineData> _mainEngine = new();

    [Saved]
    private RandomEquipment<CruiseEngineData> _cruiseEngine = new();

    [Saved]
    private RandomEquipment<CollectorData> _collector = new();

    [Saved]
    private RandomEquipment<GeneratorData> _generator = new();

    [Saved]
    private PreinstalledEquipments _preinstalled = new();

    /// <summary>A new ship with a full hull and tank, and no id yet.</summary>
    public ShipSaveData CreateShip()
    {
        // The spreads run each Draw at once, so the keys are fixed here. With two micromodule
        // pools, one generator and four slots, slots 0 and 1 use the pools, slot 2 the generator,
        // and slot 3 stays empty. Drones get no pools, so their slots all start empty.
        var ship = new ShipSaveData
        {
            key = shipData.key,
            itemSlots =
            [
                .. Draw(additionalEquipments, shipData.additionalSlotDatas.Length)
                    .Select(key => new AdditionalEquipmentSaveData(key)),
            ],
            weaponSlots =
            [
                .. Draw(mainWeapons, shipData.mainWeaponSlotDatas.Length).Select(key => new MainWeaponSaveData(key)),
            ],
            MicromodulesSlots =
            [
                .. Draw([.. micromoduleDatas, .. micromoduleGenerators], shipData.micromoduleSlotDatas.Length)
                    .Select(key => new MicromoduleSaveData(key)),
            ],
            droneSlots = [.. Draw([], shipData.dronePointCount).Select(key => new DroneSaveData(key))],
            MainEngine = new(_mainEngine.GetRandomEquipmentKey(), isPreinstalled: false),
            CruiseEngine = new(_cruiseEngine.GetRandomEquipmentKey(), isPreinstalled: false),
            Collector = new(_collector.GetRandomEquipmentKey(), isPreinstalled: false),
            Generator = new(_generator.GetRandomEquipmentKey(), isPreinstalled: false),
            PreinstalledMainEngine = new(_preinstalled._mainEngine.GetRandomEquipmentKey(), isPreinstalled: true),
            PreinstalledCruiseEngine = new(_preinstalled._cruiseEngine.GetRandomEquipmentKey(), isPreinstalled: true),
            PreinstalledCollector = new(_preinstalled._collector.GetRandomEquipmentKey(), isPreinstalled: true),
            PreInstalledGenerator = new(_preinstalled._generator.GetRandomEquipmentKey(), isPreinstalled: true),
        };
        // Has to precede the reads of MaxHealth and MaxFuel, so that what the drawn micromodules
        // add is counted in the full hull and tank.
        ship.RecalculateMicromoduleValues();
        ship.currentHealth = ship.MaxHealth;
        ship.Fuel = ship.MaxFuel;
        return ship;
    }

    /// <summary>
    /// Yields exactly as many keys as there are slots: three slots and two pools give two draws and
    /// an empty key, and pools beyond the slots are ignored. It is lazy, so enumerating the result
    /// twice would draw twice.
    /// </summary>
    private static IEnumerable<string> Draw(IEquipmentPool[] pools, int slots) =>
        Enumerable.Range(0, slots).Select(slot => slot < pools.Length ? pools[slot].GetRandomEquipmentKey() : "");
}

/// <summary>The ship's built-in equipment. An empty pool leaves the common default.</summary>
public sealed class PreinstalledEquipments
{
    /// <summary>
    /// A pool made with new() has no candidates and returns an empty key.
    /// </summary>
    public RandomEquipment<MainEngineData> _mainEngine = new();
    public RandomEquipment<CruiseEngineData> _cruiseEngine = new();
    public RandomEquipment<CollectorData> _collector = new();
    public RandomEquipment<GeneratorData> _generator = new();
}
