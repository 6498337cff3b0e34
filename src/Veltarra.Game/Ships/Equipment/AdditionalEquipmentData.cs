namespace Veltarra.Game.Ships;

/// <summary>Equipment that is used with a button, and then cools down.</summary>
public abstract class AdditionalEquipmentData(ShipEquipmentType type)
    : ShipEquipmentData(type, ShipEquipmentSlotType.additionWeapon)
{
    public required Template<AdditionalEquipmentControllerBase> controller;

    public abstract float Cooldown { get; }
    public abstract DamageType DamageType { get; }

    protected (string Label, string Value) CooldownLine => Line("EquipParam_cooldown", Cooldown);
}
