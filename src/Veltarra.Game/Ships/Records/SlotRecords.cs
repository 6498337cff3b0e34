/*
 * Gives each kind of slot its own record type, so that the lists and fields of ShipSaveData cannot
 * mix them up. The constructors without parameters serve records made before their item is known,
 * such as the initial fields of a ship.
 */
namespace Veltarra.Game.Ships;

public sealed class AdditionalEquipmentSaveData(string itemKey) : EquipmentSaveData(itemKey)
{
    /// <summary>Seconds until it can be used again.</summary>
    public float cooldown;

    public AdditionalEquipmentSaveData()
        : this("") { }
}

public sealed class MainWeaponSaveData(string itemKey) : EquipmentSaveData(itemKey)
{
    /// <summary>
    /// A newly made weapon record starts out enabled.
    /// </summary>
    public bool isEnabled = true;

    public MainWeaponSaveData()
        : this("") { }
}

public sealed class DroneSaveData(string itemKey) : EquipmentSaveData(itemKey)
{
    public bool isEnabled = true;

    public DroneSaveData()
        : this("") { }
}

public sealed class MicromoduleSaveData(string itemKey) : EquipmentSaveData(itemKey)
{
    public MicromoduleSaveData()
        : this("") { }
}

/// <summary>
/// A system's record carries isPreinstalled, which tells a built-in one from one that was fitted
/// later.
/// </summary>
public sealed class MainEngineSaveData(string itemKey, bool isPreinstalled) : EquipmentSaveData(itemKey, isPreinstalled)
{
    /// <summary>
    /// OrDefault also builds through this constructor, then sets itemKey and isPreinstalled itself,
    /// so the false given here does not last for built-in records.
    /// </summary>
    public MainEngineSaveData()
        : this("", false) { }
}

public sealed class CruiseEngineSaveData(string itemKey, bool isPreinstalled)
    : EquipmentSaveData(itemKey, isPreinstalled)
{
    public CruiseEngineSaveData()
        : this("", false) { }
}

public sealed class CollectorSaveData(string itemKey, bool isPreinstalled) : EquipmentSaveData(itemKey, isPreinstalled)
{
    public CollectorSaveData()
        : this("", false) { }
}

public sealed class GeneratorSaveData(string itemKey, bool isPreinstalled) : EquipmentSaveData(itemKey, isPreinstalled)
{
    public GeneratorSaveData()
        : this("", false) { }
}
