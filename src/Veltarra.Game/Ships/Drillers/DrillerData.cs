namespace Veltarra.Game.Ships;

/// <summary>Launches a drone that drills whatever is nearest until its time is up.</summary>
public sealed class DrillerData() : AdditionalEquipmentData(ShipEquipmentType.driller)
{
    public required Template<Driller> drillerTemplate;
    public float cooldown = 1;

    /// <summary>Of one second's drilling.</summary>
    public DividedDamage damage = new();

    /// <summary>How far it looks for a target.</summary>
    public float radius;
    public float lifeTime;
    public LayerMask layerMask;

    public override float Cooldown => cooldown;
    public override DamageType DamageType => damage.DamageType;

    protected override IEnumerable<(string, string)> Parameters =>
        [CooldownLine, damage.Line, Line("EquipParam_duration", lifeTime)];
}
