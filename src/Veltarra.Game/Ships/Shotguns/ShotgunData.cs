/*
 * Holds the settings that Shotgun reads when it starts and at each shot, and passes cooldown and
 * damage on to the shared equipment description.
 */
namespace Veltarra.Game.Ships;

public sealed class ShotgunData() : AdditionalEquipmentData(ShipEquipmentType.shotgun)
{
    public required Template<BulletForShotgun> bullet;
    public float coolDown = 1;

    /// <summary>Of the whole shot: the pellets share it.</summary>
    public DividedDamage damage = new();
    /// <summary>
    /// Divides both the damage and the fan, and sets how many pellets are prewarmed.
    /// </summary>
    public int bulletsNumber = 25;
    public float distance = 5;

    /// <summary>The fan's width in degrees.</summary>
    public float angle = 45;
    /// <summary>
    /// Speed before the ship's own is added. Shoot divides by it to scale the range, so it must not
    /// be zero.
    /// </summary>
    public float bulletSpeed = 5;
    public required Template<SoundSource> soundTemplate;

    public override float Cooldown => coolDown;
    public override DamageType DamageType => damage.DamageType;

    protected override IEnumerable<(string, string)> Parameters => [CooldownLine, damage.Line];
}
