/*
 * Fires a continuous beam for as long as Fire is called in each frame. Fire pays, casts a ray from
 * the muzzle, deals damage and places the beam; OnLateFrame then shows or hides it by isFire and
 * clears that flag. Two timers, run down in OnFrame, hold the rest of the paid second and the wait
 * until the next bite.
 */
namespace Veltarra.Game.Ships;

/// <summary>A beam that pays for a whole second in advance and bites four times in it.</summary>
public sealed class LaserController : MainWeaponControllerBase
{
    private const int hitsPersecond = 4;
    private const float HitInterval = 1f / hitsPersecond;

    public required LayerMask hitMask;

    private Laser laser = null!;
    private bool isFire;
    private float timerHaveEnergy;
    private float setHitTimer;

    protected override float DamageBonus => _micromodulesValues.LaserDamageAdditionalValue;

    public override void Fire(GeneratorController generator, Vector3 targetPoint)
    {
        isFire = _saveData.isEnabled && PayForBeam(generator);
        if (!isFire)
            return;

        var muzzle = Placement.Position;
        var direction = Aim.DirectionFrom(Placement, targetPoint).Normalized;
        var isHitting = Probe.Ray(muzzle, direction, out var hit, maxDist, hitMask, triggers: false);
        if (isHitting && setHitTimer <= 0)
            Bite(hit.Collider.SceneObject);

        laser.SetFireInfo(muzzle, isHitting ? hit.Point : muzzle + direction * maxDist, isHitting, hit.Normal);
    }

    protected override void SetDatas(MainWeaponData data)
    {
        if (data is not LaserData definition)
            return;

        EnergySpendPerShot = definition.EnergySpend;
        laser = definition.laserTemplate.InstantiateAt(Placement);
        laser.StopFire();
    }

    protected override void OnFrame()
    {
        if (timerHaveEnergy > 0)
            timerHaveEnergy -= Clock.FrameTime;

        if (setHitTimer > 0)
            setHitTimer -= Clock.FrameTime;
    }

    // The beam shows in exactly the frames in which it was fired.
    protected override void OnLateFrame()
    {
        if (isFire && !laser.Active)
        {
            _fireSound.Play();
            laser.StartFire();
        }
        else if (!isFire && laser.Active)
        {
            _fireSound.Stop();
            // A beam that starts again can bite in its first frame on a target.
            setHitTimer = 0;
            laser.StopFire();
        }

        // Fire has to raise this again in the next frame, or the beam goes out.
        isFire = false;
    }

    private bool PayForBeam(GeneratorController generator)
    {
        // A paid second runs on in OnFrame even while the trigger is released, so firing again
        // within it costs nothing.
        if (timerHaveEnergy > 0)
            return true;

        if (!generator.IsEnoughEnergy(EnergySpendPerShot))
            return false;

        generator.SpendEnergy(EnergySpendPerShot);
        timerHaveEnergy = 1;
        return true;
    }

    private void Bite(SceneObject target)
    {
        // Damage counts for a second, so a bite deals a quarter of it: 40 gives 10. The wait
        // starts even if the ray met the shooter itself, which takes no damage.
        setHitTimer = HitInterval;
        if (target != _shooter.SceneObject && !target.IsInside(_shooter.SceneObject))
            target.GetInParents<BaseHealth>()?.SetDamage(Damage * HitInterval, armotPiercing, _damageType, _shooter);
    }
}
