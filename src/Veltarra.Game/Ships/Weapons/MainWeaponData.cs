/*
 * Describes a main weapon: its damage, energy use, sound and controller template. Parameters gives
 * the damage line and then the energy line, and a subclass can append its own, as BlasterData
 * does.
 */
namespace Veltarra.Game.Ships;

public abstract class MainWeaponData(ShipEquipmentType type) : ShipEquipmentData(type, ShipEquipmentSlotType.mainWeapon)
{
    public DividedDamage damage = new();

    /// <summary>Energy drawn by a second of fire.</summary>
    public float EnergySpend;
    public required SoundClip FireSound;
    public required Template<MainWeaponControllerBase> controller;

    public DamageType DamageType => damage.DamageType;

    protected override IEnumerable<(string, string)> Parameters =>
        [damage.Line, Line("EquipParam_EnergySpend", EnergySpend)];
}
