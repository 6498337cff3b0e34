/*
 * Carries a rocket from launch to blast. StartRocket has to run before the first physics step or
 * contact, because it sets the shooter, launcher data and direction that they read. Each physics
 * step renews the velocity and checks the range, while collisions and triggers both lead to
 * Strike, which deals the damage, shows the explosion and destroys the rocket. The micromodule
 * sums are read at impact, not at launch.
 */
namespace Veltarra.Game.Ships;

/// <summary>Flies straight, and bursts on the first thing that is not its own ship.</summary>
public sealed class Rocket : Component
{
    /// <summary>The squared range from a ship that stands still.</summary>
    private const float maxDist = 20000;

    /// <summary>The blast radius that the explosion is drawn for.</summary>
    private const float PlainBlast = 10;
    /// <summary>
    /// Caps the loss, so a target at the rim still takes a tenth of the damage.
    /// </summary>
    private const float GreatestFalloff = 0.9f;
    private const float SecondsOutOfSight = 2;

    public required Template<ParticleEffect> explosion;
    public required Body thisBody;

    /// <summary>What the blast can damage.</summary>
    public required LayerMask layerMask;
    public float speedMove = 5000;

    // Whoever creates a rocket starts it in the same breath.
    private IShooter shooter = null!;
    private RocketLauncherData rocketLData = null!;
    private ShipMicromodulesValues _micromodulesValues = null!;
    private Vector3 startPos;
    private Vector3 dirrection;
    private bool isDead;

    public float TotalSpeedMove { get; private set; }
    public float TotalMaxDist { get; private set; }

    public void StartRocket(
        RocketData newData,
        float shipSpeedMove,
        Vector3 direction,
        IShooter shooter,
        ShipMicromodulesValues micromodulesValues
    )
    {
        TotalSpeedMove = speedMove + shipSpeedMove;
        // Compared with a squared distance. At the default speed a ship standing still gives
        // 20000, about 141 units, and a ship moving at 5000 doubles that to 40000, or 200 units.
        TotalMaxDist = maxDist * TotalSpeedMove / speedMove;
        // The cast throws if the ammunition names equipment of another kind.
        rocketLData = (RocketLauncherData)newData.suitableEquipment!;
        (this.shooter, _micromodulesValues) = (shooter, micromodulesValues);
        (startPos, dirrection) = (Placement.Position, direction.Normalized);
        Placement.LookAlong(direction);
    }

    protected override void OnPhysicsStep()
    {
        // Set anew at each step, so a push on the way does not add up to a change of course.
        thisBody.Velocity = dirrection * TotalSpeedMove;
        if (Vector3.DistanceSquared(thisBody.Position, startPos) > TotalMaxDist)
            SceneObject.SetActive(false);
    }

    protected override void OnBecameInvisible() => SceneObject.Destroy(SecondsOutOfSight);

    protected override void OnCollided(Collider other) => Strike(other);

    protected override void OnTriggerEntered(Collider other) => Strike(other);

    private void Strike(Collider other)
    {
        if (isDead || IsOwnShip(other))
            return;

        // Set before any damage is dealt, so that a second contact cannot set off another blast.
        isDead = true;
        // Micromodules may lower the damage by more than the launcher has, so it is held at 0 or
        // above.
        ExplosionDamage(MathF.Max(0, rocketLData.damage.Damage + _micromodulesValues.RocketDamageAdditionalValue));
        var blast = explosion.Instantiate(thisBody.Position, thisBody.Rotation);
        // A blast radius of 20 doubles the scale of the effect.
        blast.Placement.LocalScale *= rocketLData.sizeExplosion / PlainBlast;
        SceneObject.Destroy();
    }

    private bool IsOwnShip(Collider collider) =>
        collider.SceneObject == shooter.SceneObject || collider.SceneObject.IsInside(shooter.SceneObject);

    private void ExplosionDamage(float damage)
    {
        var (centre, radius, kind) = (thisBody.Position, rocketLData.sizeExplosion, rocketLData.damage);
        // Remembers who was hit, so a target with several colliders in the sphere takes damage
        // once, by the first one found.
        var damaged = new HashSet<BaseHealth>();
        foreach (var collider in Probe.Sphere(centre, radius, layerMask))
        {
            if (IsOwnShip(collider) || collider.Get<BaseHealth>() is not { } health || !damaged.Add(health))
                continue;

            // Measured to the collider's position, not its nearest surface, so the distance can
            // exceed the radius. With radius 10 and damage 100, a distance of 3 deals 70, and 9 or
            // more deals 10.
            var falloff = MathF.Min(Vector3.Distance(centre, collider.Placement.Position) / radius, GreatestFalloff);
            health.SetDamage((1 - falloff) * damage, kind.ArmorPiercing, kind.DamageType, shooter);
        }
    }
}
