/*
 * Decides which equipment a ship really works with, and derives its weapon damage. Each of the
 * four systems falls back in steps: the installed record, then the built-in one, which is filled
 * with the standard item on first reading, and for data lookups the standard item itself. Setters
 * store the record they are given, but a read passes over an installed record that has no item.
 * Weapon damage adds the micromodule sums, which are only as fresh as their last recalculation.
 */
namespace Veltarra.Game.Ships;

// Engines, collector and generator each have a built-in record behind the installed one, so no ship is without them.
public sealed partial class ShipSaveData
{
    public MainEngineSaveData MainEngine
    {
        get => mainEngine.HaveItem ? mainEngine : PreinstalledMainEngine;
        set => mainEngine = value;
    }

    public MainEngineSaveData PreinstalledMainEngine
    {
        get => OrDefault(ref preinstalledMainEngine, ShipCommonSettings.DefaultMainEngine);
        set => preinstalledMainEngine = value;
    }

    /// <summary>The tank is part of the engine: fuel that a smaller one cannot hold is lost.</summary>
    public CruiseEngineSaveData CruiseEngine
    {
        get => cruiseEngine.HaveItem ? cruiseEngine : PreinstalledCruiseEngine;
        set
        {
            cruiseEngine = value;
            // MaxFuel looks at the engine just stored, so the assignment has to come first. With
            // 80 fuel, a tank of 50 leaves 50, while a fuel below 0, which asks for filling up,
            // stays as it is.
            fuel = MathF.Min(fuel, MaxFuel);
        }
    }

    public CruiseEngineSaveData PreinstalledCruiseEngine
    {
        get => OrDefault(ref preinstalledCruiseEngine, ShipCommonSettings.DefaultCruiseEngineData);
        set
        {
            preinstalledCruiseEngine = value;
            // MaxFuel follows the built-in engine only while the installed one yields no data.
            // Otherwise the limit here is still that of the installed tank.
            fuel = MathF.Min(fuel, MaxFuel);
        }
    }

    public CollectorSaveData Collector
    {
        get => collector.HaveItem ? collector : PreinstalledCollector;
        set => collector = value;
    }

    public CollectorSaveData PreinstalledCollector
    {
        get => OrDefault(ref preinstalledCollector, ShipCommonSettings.DefaultCollectorData);
        set => preinstalledCollector = value;
    }

    public GeneratorSaveData Generator
    {
        get => generator.HaveItem ? generator : PreInstalledGenerator;
        set => generator = value;
    }

    public GeneratorSaveData PreInstalledGenerator
    {
        get => OrDefault(ref preinstalledGenerator, ShipCommonSettings.DefaultGeneratorData);
        set => preinstalledGenerator = value;
    }

    /// <summary>
    /// The built-in record is read as an argument, so even a lookup that finds the installed engine
    /// fills an empty built-in record. The same goes for the other three systems.
    /// </summary>
    public MainEngineData MainEngineData =>
        InEffect(mainEngine, PreinstalledMainEngine, ShipCommonSettings.DefaultMainEngine);
    public CruiseEngineData CruiseEngineData =>
        InEffect(cruiseEngine, PreinstalledCruiseEngine, ShipCommonSettings.DefaultCruiseEngineData);
    public CollectorData CollectorData =>
        InEffect(collector, PreinstalledCollector, ShipCommonSettings.DefaultCollectorData);
    public GeneratorData GeneratorData =>
        InEffect(generator, PreInstalledGenerator, ShipCommonSettings.DefaultGeneratorData);

    /// <summary>Reading it brings <see cref="micromodulesValues"/> up to date.</summary>
    public List<MicromoduleSaveData> MicromodulesSlots
    {
        get
        {
            RecalculateMicromoduleValues();
            return micromodulesSlots;
        }
        // The sums keep their old values until the slots are next read or
        // RecalculateMicromoduleValues is called.
        set => micromodulesSlots = value;
    }

    public void RecalculateMicromoduleValues() => micromodulesValues.RecalculateMicromodules(micromodulesSlots);

    /// <summary>
    /// The class of the data picks the bonus, not its DamageType. Null, or a weapon that is neither
    /// blaster nor laser, gives 0.
    /// </summary>
    public float CalculateMainWeaponDamage(MainWeaponData? weaponData) =>
        weaponData switch
        {
            BlasterData => weaponData.damage.Damage + micromodulesValues.BlasterDamageAdditionalValue,
            LaserData => weaponData.damage.Damage + micromodulesValues.LaserDamageAdditionalValue,
            _ => 0,
        };

    /// <summary>What the main weapons together do to a target of this kind.</summary>
    public float GetTotalDamage(DamageType damageType)
    {
        var total = 0f;
        foreach (var weapon in weaponSlots.Fitted<MainWeaponData>())
        {
            // A weapon of the wrong kind still counts in part: if the multiplier were 0.5, a
            // weapon of 40 damage would add 20.
            var share = weapon.DamageType.Serves(damageType) ? 1 : ShipCommonSettings.DamageUnsuitableTypeMultiplier;
            total += CalculateMainWeaponDamage(weapon) * share;
        }

        return total;
    }

    /// <summary>A key that the catalogue lacks counts as an empty slot.</summary>
    private static T InEffect<T>(EquipmentSaveData installed, EquipmentSaveData builtIn, T standard)
        where T : ShipEquipmentData => installed.GetItemData<T>() ?? builtIn.GetItemData<T>() ?? standard;

    /// <summary>
    /// The ref writes the new record into the caller's field, so later reads return the same
    /// object. The isPreinstalled mark keeps it out of the items that ShipsShop hands back with a
    /// sold ship.
    /// </summary>
    private static T OrDefault<T>(ref T builtIn, ShipEquipmentData standard)
        where T : EquipmentSaveData, new() =>
        builtIn.HaveItem ? builtIn : builtIn = new T { itemKey = standard.key, isPreinstalled = true };
}
