/*
 * Maps enum values to the icons and localized texts that the interface shows. Icons come from the
 * fields of the Current asset. Names and descriptions are built in two steps: KeyStem gives the
 * stem for a value, and Text adds a suffix and localizes it. Values without an entry end in
 * Missing, which logs an error and returns null, or an empty string by way of MissingText, so a
 * gap doesn't throw.
 */
namespace Veltarra.Game.Ships;

// The names and icons of classes, slots, equipment kinds and damage types.
public sealed partial class ShipCommonSettings
{
    /// <summary>
    /// The key comes from the enum member's name: Miner gives "ClassMiner". Renaming a member
    /// therefore needs a new localization key.
    /// </summary>
    public static string? GetLocalizationShipClass(ShipClass shipClass) =>
        Enum.IsDefined(shipClass)
            ? LocalizationManager.Localize($"Class{shipClass}")
            : Missing<string>(UnknownClassError);

    /// <summary>
    /// Null has two causes: a slot type without an arm, which is logged, or an icon field left
    /// unset in the asset, which is not.
    /// </summary>
    public static Sprite? GetEquipmentSlotTypeIcon(ShipEquipmentSlotType slotType) =>
        slotType switch
        {
            ShipEquipmentSlotType.body => Current.bodyIcon,
            ShipEquipmentSlotType.mainWeapon => Current.mainWeaponIcon,
            ShipEquipmentSlotType.additionWeapon => Current.additionEquipmentIcon,
            ShipEquipmentSlotType.engineMain => Current.engineMainIcon,
            ShipEquipmentSlotType.engineCruise => Current.engineCruiseIcon,
            ShipEquipmentSlotType.collector => Current.collectorEquipmentIcon,
            ShipEquipmentSlotType.generator => Current.generatorEquipmentIcon,
            ShipEquipmentSlotType.micromodule => Current.micromoduleEquipmentIcon,
            ShipEquipmentSlotType.drone => Current.droneEquipmentIcon,
            _ => Missing<Sprite>($"Not found equipment slot type icon! Slot type: {slotType}"),
        };

    /// <summary>
    /// For mainWeapon the stem is "MainWeapon" and the key "MainWeapon_name". With no stem, Text
    /// returns null and the right-hand side logs and gives an empty string.
    /// </summary>
    public static string GetEquipmentSlotTypeName(ShipEquipmentSlotType slotType) =>
        Text(KeyStem(slotType), "_name") ?? MissingText($"Not found equipment slot type name! Slot type: {slotType}");

    public static string GetEquipmentSlotTypeDescription(ShipEquipmentSlotType slotType) =>
        Text(KeyStem(slotType), "_desc")
        ?? MissingText($"Not found equipment slot type description! Slot type: {slotType}");

    /// <summary>
    /// Overload resolution picks the KeyStem for equipment types here, not the one for slots.
    /// </summary>
    public static string GetEquipmentTypeName(ShipEquipmentType type) =>
        Text(KeyStem(type), "_name") ?? MissingText($"Not found equipment type name! Type: {type}");

    public static string GetEquipmentTypeDescription(ShipEquipmentType type) =>
        Text(KeyStem(type), "_desc") ?? MissingText($"Not found equipment type description! Type: {type}");

    public static Sprite? GetEquipmentDamageTypeIcon(DamageType damageType) =>
        damageType switch
        {
            DamageType.common => Current.commonDamageTypeIcon,
            DamageType.mining => Current.miningDamageTypeIcon,
            DamageType.combat => Current.combatDamageTypeIcon,
            _ => Missing<Sprite>($"Not found equipment damage type icon! Slot type: {damageType}"),
        };

    /// <summary>
    /// These keys are written out in full, as they don't follow the stem and suffix pattern.
    /// </summary>
    public static string? GetEquipmentDamageTypeText(DamageType damageType) =>
        damageType switch
        {
            DamageType.common => LocalizationManager.Localize("EquipParam_damageCommon"),
            DamageType.mining => LocalizationManager.Localize("EquipParam_damageMining"),
            DamageType.combat => LocalizationManager.Localize("EquipParam_damageCombat"),
            _ => Missing<string>($"Not found equipment damage type text! Slot type: {damageType}"),
        };

    /// <summary>
    /// Written out because the stems differ from the member names: engineMain becomes "MainEngine",
    /// not "EngineMain".
    /// </summary>
    private static string? KeyStem(ShipEquipmentSlotType slotType) =>
        slotType switch
        {
            ShipEquipmentSlotType.body => "Body",
            ShipEquipmentSlotType.mainWeapon => "MainWeapon",
            ShipEquipmentSlotType.additionWeapon => "AdditionWeapon",
            ShipEquipmentSlotType.engineMain => "MainEngine",
            ShipEquipmentSlotType.engineCruise => "CruiseEngine",
            ShipEquipmentSlotType.collector => "Collector",
            ShipEquipmentSlotType.generator => "Generator",
            ShipEquipmentSlotType.micromodule => "Micromodule",
            ShipEquipmentSlotType.drone => "Drone",
            _ => null,
        };

    /// <summary>
    /// Where a stem equals one of a slot type, as with "Collector" or "Drone", both share the same
    /// localized texts. A new equipment type needs an arm here and both keys, "_name" and "_desc".
    /// </summary>
    private static string? KeyStem(ShipEquipmentType type) =>
        type switch
        {
            ShipEquipmentType.rocketLauncher => "RocketLauncher",
            ShipEquipmentType.energyShield => "Shield",
            ShipEquipmentType.shotgun => "Shotgun",
            ShipEquipmentType.engineMain => "MainEngine",
            ShipEquipmentType.engineCruise => "CruiseEngine",
            ShipEquipmentType.collector => "Collector",
            ShipEquipmentType.blaster => "Blaster",
            ShipEquipmentType.generator => "Generator",
            ShipEquipmentType.micromodule => "Micromodule",
            ShipEquipmentType.drone => "Drone",
            ShipEquipmentType.laser => "Laser",
            ShipEquipmentType.driller => "Driller",
            ShipEquipmentType.mineralScanner => "MineralScanner",
            _ => null,
        };

    /// <summary>
    /// Passes a null stem on as null instead of localizing a bare suffix, so that the caller's
    /// fallback runs.
    /// </summary>
    private static string? Text(string? stem, string suffix) =>
        stem is null ? null : LocalizationManager.Localize(stem + suffix);

    private static string MissingText(string error) => Missing<string>(error) ?? "";

    /// <summary>
    /// Generic, so it fits as the last arm of a switch over strings or sprites: the error is logged
    /// and the arm still yields a value.
    /// </summary>
    private static T? Missing<T>(string error)
        where T : class
    {
        Log.Error(error);
        return null;
    }
}
