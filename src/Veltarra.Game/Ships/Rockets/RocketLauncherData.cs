/*
 * Holds the figures of a rocket launcher. A Rocket reads damage and blast through its ammunition's
 * suitableEquipment, not from the launcher that fired it, so launcher and ammunition must name
 * each other for these values to apply.
 */
namespace Veltarra.Game.Ships;

public sealed class RocketLauncherData() : AdditionalEquipmentData(ShipEquipmentType.rocketLauncher)
{
    public required RocketData ammunition;
    public float coolDown = 1;

    /// <summary>At the centre of the blast.</summary>
    public DividedDamage damage = new();

    /// <summary>The blast's radius.</summary>
    public float sizeExplosion = 10;
    public required Template<SoundSource> lounchSound;

    public override float Cooldown => coolDown;
    public override DamageType DamageType => damage.DamageType;

    protected override IEnumerable<(string, string)> Parameters =>
        [CooldownLine, damage.Line, Line("EquipParam_areaDestruct", sizeExplosion)];
}
