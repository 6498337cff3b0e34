/*
 * Runs a drone as a chain of routines that starts with SetInfo. FindNewTarget picks the nearest
 * health and flies to it and drills, or flies to a random point if there is none. The target's
 * DeadEvent stops that work and searches again a frame later. _routine holds the current flight,
 * drilling or search, so StopWork can end it, while Live runs apart from it and closes everything
 * when the lifetime is over.
 */
namespace Veltarra.Game.Ships;

/// <summary>A drone that fastens on the nearest target and drills it to bits, one after another, until it fades away.</summary>
public sealed class Driller : Component
{
    private const float hitInterval = 0.5f;
    private const float Accuracy = 0.5f;
    private const float _wingsRotateSpeed = 200;

    public required float _speed;
    public float _rotationSpeed = 200;
    public float _breakDistance = 10;

    /// <summary>The share of its speed, by the share of the braking distance that is left.</summary>
    public required Curve _breakCurve;
    public required SoundSource _drillSound;
    public required ParticleEffect _sparkVFX;
    public required ObjectEnabler _enabler;
    public required float fadeTimer;
    public required SceneObject _rotatePart;
    public float _wanderingRadius = 15;

    // Whoever creates a driller calls SetInfo in the same breath.
    private DividedDamage _damage = null!;
    private IShooter _shooter = null!;
    private ShipMicromodulesValues _micromodulesValues = null!;
    private float _radius;
    private LayerMask _layerMask;
    private BaseHealth? _baseHealth;
    private Routine? _routine;
    private Routine? _rotateRoutine;

    /// <summary>
    /// Turns damage per second into damage per hit: 40 a second at 0.5 s is 20, and a bonus of 3
    /// makes 23. The floor of 0 keeps a negative bonus from giving a negative hit.
    /// </summary>
    private float HitDamage =>
        MathF.Max(0, _damage.Damage * hitInterval + _micromodulesValues.DrillDamageAdditionalValue);

    /// <summary>Its damage is that of a second's drilling.</summary>
    public void SetInfo(
        DividedDamage damage,
        float lifeTime,
        float radius,
        LayerMask layerMask,
        IShooter shooter,
        ShipMicromodulesValues micromodulesValues
    )
    {
        (_damage, _radius, _layerMask) = (damage, radius, layerMask);
        (_shooter, _micromodulesValues) = (shooter, micromodulesValues);
        StartRoutine(Fade(isTransparent: false));
        StartRoutine(Live(lifeTime));
        FindNewTarget();
    }

    /// <summary>
    /// The target can outlive the drone, and its event must not go on calling a destroyed listener.
    /// </summary>
    protected override void OnDestroyed() => LeaveTarget();

    private void FindNewTarget()
    {
        if (GetNearestTarget() is { } target)
            SetNewTarget(target);
        else
            _routine = StartRoutine(FlyTo(Maths.GetRandomPointOnCircle(Placement.Position, _wanderingRadius)));
    }

    /// <summary>
    /// OfType drops the colliders that have no health above them, and MinBy gives null when nothing
    /// is left.
    /// </summary>
    private BaseHealth? GetNearestTarget() =>
        Probe
            .Sphere(Placement.Position, _radius, _layerMask)
            .Select(collider => collider.SceneObject.GetInParents<BaseHealth>())
            .OfType<BaseHealth>()
            .MinBy(health => Vector3.Distance(Placement.Position, health.Placement.Position));

    private void SetNewTarget(BaseHealth target)
    {
        // The ray supplies the point where the target's surface is struck. The drone flies there
        // and not to the target's centre.
        if (
            !Probe.Ray(
                Placement.Position,
                target.Placement.Position - Placement.Position,
                out var hit,
                _radius,
                _layerMask
            )
        )
            return;

        _baseHealth = target;
        target.DeadEvent.AddListener(OnTargetDie);
        _routine = StartRoutine(FlyTo(hit.Point).Concat(Drill(target)));
    }

    private void OnTargetDie(IShooter? killer)
    {
        // Stopping must come first, since it ends whatever _routine holds, and that would
        // otherwise be the new search.
        StopWork();
        _routine = StartRoutine(SearchNextFrame());
    }

    private void LeaveTarget()
    {
        _baseHealth?.DeadEvent.RemoveListener(OnTargetDie);
        _baseHealth = null;
    }

    private void StopWork()
    {
        LeaveTarget();
        _drillSound.Stop();
        _sparkVFX.Stop();
        _rotateRoutine?.Stop();
        _routine?.Stop();
    }

    /// <summary>A target that is dying can still be found in this frame.</summary>
    private IEnumerable<Wait> SearchNextFrame()
    {
        yield return Wait.Frame;
        FindNewTarget();
    }

    private IEnumerable<Wait> FlyTo(Vector3 point)
    {
        // It flies level, so a point above or below it counts as reached once it is there on the plane.
        while (Vector2.Distance(Placement.Position.XZ, point.XZ) > Accuracy)
        {
            Move(point);
            yield return Wait.Frame;
        }

        // Flight stops within Accuracy of the point and never changes height, so this closes the
        // last gap and the whole difference in height.
        Placement.Position = point;
    }

    private void Move(Vector3 point)
    {
        var way = (point - Placement.Position) with { Y = 0 };
        Placement.Rotation = Placement.Rotation.TurnedTowards(
            Quaternion.Looking(way),
            _rotationSpeed * Clock.FrameTime
        );
        // With a braking distance of 10, a point 5 away reads the curve at 0.5. The step goes
        // along the nose and not straight at the point, so the drone flies an arc while it is
        // still turning.
        var speed = _speed * _breakCurve.Evaluate(way.Length() / _breakDistance);
        Placement.Position += Placement.Forward * speed * Clock.FrameTime;
    }

    private IEnumerable<Wait> Drill(BaseHealth target)
    {
        _rotateRoutine = StartRoutine(Spin());
        _drillSound.Play();
        _sparkVFX.Play();
        // The first hit lands on arrival, the next ones every hitInterval. The target can vanish
        // during the wait, so its existence is checked before isDead.
        while (target.Exists() && !target.isDead)
        {
            target.SetDamage(HitDamage, _damage.ArmorPiercing, _damage.DamageType, _shooter);
            yield return Wait.Seconds(hitInterval);
        }
    }

    private IEnumerable<Wait> Spin()
    {
        while (true)
        {
            _rotatePart.Placement.Turn(new Vector3(0, 0, _wingsRotateSpeed * Clock.FrameTime));
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Live(float lifeTime)
    {
        yield return Wait.Seconds(lifeTime);
        // Work ends before the fade, so the drone hangs still while it vanishes, and a dying
        // target can no longer send it searching.
        StopWork();
        foreach (var wait in Fade(isTransparent: true))
            yield return wait;

        SceneObject.Destroy();
    }

    private IEnumerable<Wait> Fade(bool isTransparent)
    {
        // With a fadeTimer of 2 and 0.5 left, fading out gives 0.25 and fading in 0.75. The last
        // pass has left at exactly 0, so the fade ends on a full 0 or 1. A fadeTimer of 0 skips
        // the loop and with it the division.
        for (var left = fadeTimer; left > 0; )
        {
            left = Scalar.MoveTowards(left, 0, Clock.FrameTime);
            _enabler.SwitchTransparent(isTransparent ? left / fadeTimer : 1 - left / fadeTimer);
            yield return Wait.Frame;
        }
    }
}
