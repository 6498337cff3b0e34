/*
 * Flies a pooled pellet in a straight line until it hits something or passes its range. Shotgun
 * takes it from the pool, calls SetIgnoreColliders and then Init, which makes it active, and
 * OnPhysicsStep drives it from there. Both contact callbacks lead to Strike; Strike and the range
 * check both end in RealesePoolObject.
 */
namespace Veltarra.Game.Ships;

/// <summary>One pellet. It goes back to its pool at its first contact, or at the end of its range.</summary>
public sealed class BulletForShotgun : Component, IPoolObject
{
    public required Body thisBody;

    private IShooter? shooter;
    private float damage = 1;
    private float speed;
    private float distance;
    private Vector3 startPosition;
    private DamageType _damageType;
    private float _armorPiercing;
    private Vector3 dirrection;
    private bool active;

    public Pool? ParentPool { get; set; }

    public BulletForShotgun Init(
        IShooter shooter,
        float damage,
        float speed,
        float distance,
        Vector3 startPosition,
        Vector3 direction,
        DamageType damageType,
        float armotPiercing
    )
    {
        active = true;
        (this.shooter, this.damage, _damageType, _armorPiercing) = (shooter, damage, damageType, armotPiercing);
        (this.speed, this.distance, this.startPosition) = (speed, distance, startPosition);
        // Normalized so that speed alone sets the velocity, whatever the length of direction.
        dirrection = direction.Normalized;
        Placement.SetPose(startPosition, Quaternion.Looking(direction));
        return this;
    }

    public void SetIgnoreColliders(List<Collider> colliders) => colliders.ForEach(Require<Collider>().Ignore);

    public void RealesePoolObject()
    {
        // A contact and the range check can both ask for release in one flight; without this the
        // pool would get the same pellet twice.
        if (!active)
            return;

        active = false;
        ParentPool?.Release(this);
    }

    protected override void OnPhysicsStep()
    {
        // Set anew at each step, so a push from outside doesn't lastingly bend or slow the flight.
        thisBody.Velocity = dirrection * speed;
        if (Vector3.Distance(thisBody.Position, startPosition) > distance)
            RealesePoolObject();
    }

    protected override void OnCollided(Collider other) => Strike(other);

    protected override void OnTriggerEntered(Collider other) => Strike(other);

    private void Strike(Collider other)
    {
        // The collider may sit below the object that holds the health, hence the search through
        // parents. A target without health still ends the flight.
        other.SceneObject.GetInParents<BaseHealth>()?.SetDamage(damage, _armorPiercing, _damageType, shooter);
        RealesePoolObject();
    }
}
