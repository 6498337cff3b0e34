namespace Veltarra.Game.Ships;

/// <summary>A blaster's bullet. Switching itself off returns it to its pool.</summary>
public sealed class KineticBullet : Component
{
    /// <summary>Its speed from a ship that stands still. Above 0.</summary>
    public required float speedMove;

    public required Body thisBody;

    private Vector3 dirrection;
    private Vector3 startPos;
    private IShooter? shooter;
    private DamageType _damageType;
    private float damage;
    private float armotPiercing;

    public float TotalSpeedMove { get; private set; }
    public float TotalMaxDist { get; private set; }

    /// <summary>The ship's speed adds to the bullet's speed and range alike, so every bullet flies equally long.</summary>
    public void SetInfo(
        Vector3 position,
        Vector3 direction,
        float maxDist,
        bool enabled,
        float damage,
        float shipSpeed,
        IShooter? shooter,
        DamageType damageType,
        float armotPiercing
    )
    {
        TotalSpeedMove = speedMove + shipSpeed;
        TotalMaxDist = TotalSpeedMove / speedMove * maxDist;
        (startPos, dirrection) = (position, direction.Normalized);
        (this.damage, this.armotPiercing, _damageType, this.shooter) = (damage, armotPiercing, damageType, shooter);
        Placement.SetPose(position, Quaternion.Looking(direction));
        SceneObject.SetActive(enabled);
    }

    public void SetIgnoreColliders(IEnumerable<Collider> colliders)
    {
        var own = Require<Collider>();
        foreach (var collider in colliders)
            own.Ignore(collider);
    }

    protected override void OnPhysicsStep()
    {
        thisBody.Velocity = dirrection * TotalSpeedMove;
        if (Vector3.Distance(thisBody.Position, startPos) > TotalMaxDist)
            SceneObject.SetActive(false);
    }

    // A shot may be built as a trigger or as a solid: either way its first contact is its hit.
    protected override void OnCollided(Collider other) => Strike(other);

    protected override void OnTriggerEntered(Collider other) => Strike(other);

    private void Strike(Collider other)
    {
        other.SceneObject.GetInParents<BaseHealth>()?.SetDamage(damage, armotPiercing, _damageType, shooter);
        SceneObject.SetActive(false);
    }
}
