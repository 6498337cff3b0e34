/*
 * Turns a held trigger into single shots. SetDatas reads rate, energy cost, effect and bullet
 * template from the weapon's data and fills the pool. Fire launches one bullet when the timer is
 * down and the generator can pay, and OnFrame runs the timer down.
 */
namespace Veltarra.Game.Ships;

/// <summary>Fires pooled bullets at a steady rate.</summary>
public sealed class BlasterController : MainWeaponControllerBase, IHasRateOfFire
{
    public required PoolKineticBullet _poolKineticBullet;

    private ParticleEffect? _shotParticle;
    private float _fireTimer;

    public float RateOfFire { get; set; }

    protected override float DamageBonus => _micromodulesValues.BlasterDamageAdditionalValue;

    public override void Fire(GeneratorController generator, Vector3 targetPoint)
    {
        if (!_saveData.isEnabled || _fireTimer > 0 || !generator.IsEnoughEnergy(EnergySpendPerShot))
            return;

        // At RateOfFire 4 this is 0.25 seconds, in which further calls of Fire return early.
        _fireTimer = 1 / RateOfFire;
        _shotParticle?.Play();
        var direction = Aim.DirectionFrom(Placement, targetPoint);
        var shipSpeed = _shipController.engine.EvaluatedSpeedMove;
        _poolKineticBullet
            .GetObject()
            .SetInfo(
                Placement.Position,
                direction,
                maxDist,
                true,
                Damage,
                shipSpeed,
                _shooter,
                _damageType,
                armotPiercing
            );
        _fireSound.Play();
        generator.SpendEnergy(EnergySpendPerShot);
    }

    protected override void SetDatas(MainWeaponData data)
    {
        if (data is not BlasterData blaster)
            return;

        RateOfFire = blaster.RateOfFire;
        // EnergySpend covers a second of fire, so a shot costs its share: 20 at 5 shots a second
        // gives 4.
        EnergySpendPerShot = blaster.EnergySpend / blaster.RateOfFire;
        _shotParticle = blaster.ShotParticle.Instantiate(SceneObject);
        // Init creates bullets from this template, so it has to be set first.
        _poolKineticBullet.poolPrefab = blaster.ProjectileTemplate;
        _poolKineticBullet.Init();
    }

    protected override void OnFrame()
    {
        if (_fireTimer > 0)
            _fireTimer -= Clock.FrameTime;
    }
}
