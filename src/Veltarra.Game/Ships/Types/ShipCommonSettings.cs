/*
 * Holds one asset of settings that other code reads through static members. Each static property
 * goes to Current at every read, so it follows the loaded asset and needs one to exist. Penalties
 * are stored as percentages and leave through Fraction, while the asteroid factor and the
 * collector radius leave unchanged. Speed and rotation modifiers are looked up by class in
 * ShipManeuverabilitySettings.
 */
namespace Veltarra.Game.Ships;

/// <summary>What all ships share: built-in equipment, handling by class, and the penalties for unsuitable gear.</summary>
public sealed partial class ShipCommonSettings : AssetSingleton<ShipCommonSettings>
{
    /// <summary>
    /// Shared with ShipManeuverabilitySettings, so that an unknown class logs the same text in both
    /// places.
    /// </summary>
    internal const string UnknownClassError = "Unknown spaceship class";

    /// <summary>
    /// The icons may be unset; the lookups then return null.
    /// </summary>
    public Sprite? bodyIcon;
    public Sprite? mainWeaponIcon;
    public Sprite? engineMainIcon;
    public Sprite? engineCruiseIcon;
    public Sprite? additionEquipmentIcon;
    public Sprite? collectorEquipmentIcon;
    public Sprite? generatorEquipmentIcon;
    public Sprite? micromoduleEquipmentIcon;
    public Sprite? droneEquipmentIcon;
    public Sprite? commonDamageTypeIcon;
    public Sprite? combatDamageTypeIcon;
    public Sprite? miningDamageTypeIcon;

    /// <summary>
    /// The common built-in equipment, for ships whose recipe draws none of its own.
    /// </summary>
    public required MainEngineData _defaultMainEngine;
    public required CruiseEngineData _defaultCruiseEngine;
    public required CollectorData _defaultCollector;
    public required GeneratorData _defaultGenerator;
    public required MainWeaponData _defaultWeapon;
    /// <summary>
    /// Used for the Miner class only; the other classes get _defaultWeapon.
    /// </summary>
    public required MainWeaponData _minerDefaultWeapon;
    public float _defaultCollectorRadius;
    public ShipManeuverabilitySettings _shipManeuverability = new();

    // In percent. Each "max" is the greatest penalty, given as the share that is left.
    public float damageUnsuitableTypeMultiplier = 20;
    /// <summary>
    /// This and the matching fields below hold raw percentages; code outside should read the static
    /// properties, which convert them.
    /// </summary>
    public float unsuitableEngineTierMultiprier = 10;
    public float maxUnsuitableEngineTierMultiprier = 50;
    public float unsuitableGeneratorTierMultiprier = 10;
    public float maxUnsuitableGeneratorTierMultiprier = 50;
    public float unsuitableCollectorTierMultiprier = 10;
    public float maxUnsuitableCollectorTierMultiprier = 50;

    /// <summary>A plain factor, not a percentage.</summary>
    public float damageForAsteroidsMultiplier = 2;

    public static MainEngineData DefaultMainEngine => Current._defaultMainEngine;
    public static CruiseEngineData DefaultCruiseEngineData => Current._defaultCruiseEngine;
    public static CollectorData DefaultCollectorData => Current._defaultCollector;
    public static GeneratorData DefaultGeneratorData => Current._defaultGenerator;
    public static float DefaultCollectorRadius => Current._defaultCollectorRadius;

    /// <summary>
    /// The static names differ from the fields in spelling, so check which pair is meant before
    /// renaming either.
    /// </summary>
    public static float DamageUnsuitableTypeMultiplier => Fraction(Current.damageUnsuitableTypeMultiplier);
    public static float UnsuitableEngineTierMultiplier => Fraction(Current.unsuitableEngineTierMultiprier);
    public static float MaxUnsuitableEngineTierMultiprier => Fraction(Current.maxUnsuitableEngineTierMultiprier);
    public static float UnsuitableGeneratorTierMultiplier => Fraction(Current.unsuitableGeneratorTierMultiprier);
    public static float MaxUnsuitableGeneratorTierMultiprier => Fraction(Current.maxUnsuitableGeneratorTierMultiprier);
    public static float UnsuitableCollectorTierMultiplier => Fraction(Current.unsuitableCollectorTierMultiprier);
    public static float MaxUnsuitableCollectorTierMultiprier => Fraction(Current.maxUnsuitableCollectorTierMultiprier);
    /// <summary>
    /// Skips Fraction because the field is already a factor: 2 stays 2.
    /// </summary>
    public static float DamageForAsteroidsMultiplier => Current.damageForAsteroidsMultiplier;

    public static MainWeaponData GetDefaultWeaponData(ShipClass shipClass) =>
        shipClass == ShipClass.Miner ? Current._minerDefaultWeapon : Current._defaultWeapon;

    /// <summary>
    /// The fallback of 1 applies only when the class is unknown, which is also logged. A known
    /// class whose modifier was left unset gives 0, not 1.
    /// </summary>
    public static float GetShipSpeedModifier(ShipClass shipClass) =>
        Current._shipManeuverability.GetManeuverabilityModifier(shipClass)?.speedModifier ?? 1;

    /// <summary>
    /// Same fallback as for speed: an unknown class turns at the unmodified rate.
    /// </summary>
    public static float GetShipRotationModifier(ShipClass shipClass) =>
        Current._shipManeuverability.GetManeuverabilityModifier(shipClass)?.rotationModifier ?? 1;
}
