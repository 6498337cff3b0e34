namespace Veltarra.Game.Ships;

/// <summary>A gun whose damage is that of one bullet.</summary>
public sealed class BlasterData() : MainWeaponData(ShipEquipmentType.blaster)
{
    /// <summary>Shots a second.</summary>
    public float RateOfFire;
    public required Template<ParticleEffect> ShotParticle;
    public required Template<KineticBullet> ProjectileTemplate;

    protected override IEnumerable<(string, string)> Parameters =>
        [.. base.Parameters, Line("EquipParam_rateOfFire", RateOfFire)];
}
