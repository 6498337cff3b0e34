/*
 * Holds the settings that EnergyShield works from, and the lines that describe them.
 */
namespace Veltarra.Game.Ships;

public sealed class EnergyShieldData() : AdditionalEquipmentData(ShipEquipmentType.energyShield)
{
    [Saved]
    private DamageType damageType;
    public float coolDown = 30;
    public float workingTime = 3;
    /// <summary>
    /// EnergyShield divides this by 100, so 30 becomes a share of 0.3.
    /// </summary>
    public float absorptionPercent = 30;
    /// <summary>
    /// Read once when the shield starts, then worn down over all its uses. Raising the shield again
    /// does not refill it.
    /// </summary>
    public float durability = 30;
    public required Template<ParticleEffect> vfxShield;

    public override float Cooldown => coolDown;
    public override DamageType DamageType => damageType;

    protected override IEnumerable<(string, string)> Parameters =>
        [
            CooldownLine,
            Line("EquipParam_duration", workingTime),
            Line("EquipParam_damageAbsorb", $"{absorptionPercent}%"),
            Line("EquipParam_durability", durability),
        ];
}
