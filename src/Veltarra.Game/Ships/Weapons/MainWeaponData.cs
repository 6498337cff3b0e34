namespace Veltarra.Game.Ships;

public abstract class MainWeaponData(ShipEquipmentType type) : ShipEquipmentData(type, ShipEquipmentSlotType.mainWeapon)
{
    public DividedDamage damage = new();

    /// <summary>Energy drawn by a second of fire.</summary>
    public float EnergySpend;
    public SoundClip? FireSound;
    public Template<SceneObject>? controller;

    public DamageType DamageType => damage.DamageType;

    protected override IEnumerable<(string, string)> Parameters =>
        [damage.Line, Line("EquipParam_EnergySpend", EnergySpend)];
}
