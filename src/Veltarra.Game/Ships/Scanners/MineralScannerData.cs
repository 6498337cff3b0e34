namespace Veltarra.Game.Ships;

/// <summary>Reveals what the asteroids around hold, if its power is enough for them.</summary>
public sealed class MineralScannerData() : AdditionalEquipmentData(ShipEquipmentType.mineralScanner)
{
    public int scanningPower;
    public float radius;

    [Saved]
    private DamageType damageType;
    public float cooldown = 30;

    /// <summary>Seconds for which an asteroid keeps its label.</summary>
    public float workingTime = 3;
    public LayerMask layerMask;
    public required SoundClip launchClip;

    public override float Cooldown => cooldown;
    public override DamageType DamageType => damageType;

    protected override IEnumerable<(string, string)> Parameters =>
        [
            CooldownLine,
            Line("EquipParam_duration", workingTime),
            Line("EquipParam_radius", radius),
            Line("EquipParam_power", scanningPower),
        ];
}
