namespace Veltarra.Engine.Physics;

/// <summary>
/// Moves its object, with the colliders on and below it. It reads the exact pose, where the placement reads one blended
/// between the last two steps. A body at rest costs nothing.
/// </summary>
public sealed partial class Body : Component
{
    /// <summary>Drag alone would never bring a body to rest.</summary>
    private const float StandstillSpeed = 0.005f;

    private const float SolidBallInertia = 0.4f;
    private const float LeastRadius = 0.5f;

    private Vector3 force;
    private Vector3 torque;

    public float Mass
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentException($"A body cannot have the mass {value}.");
    } = 1;

    /// <summary>The rate, per second, at which it loses speed.</summary>
    public float Drag { get; set; }

    /// <inheritdoc cref="Drag"/>
    public float AngularDrag { get; set; }

    /// <summary>Only written poses move it, never velocities, forces or contacts.</summary>
    public bool IsPlacedOnly { get; init; }

    /// <summary>It keeps its height, turns about the vertical axis only, and is never spun by a contact.</summary>
    public bool StaysOnPlane { get; init; }

    /// <summary>
    /// Its path is swept, and it is told of the first solid collider on it. It pushes nothing, and passes triggers and
    /// other projectiles unnoticed. If it lives on after a contact, it flies on through that collider.
    /// </summary>
    public bool IsProjectile { get; init; }

    public Vector3 Velocity
    {
        get;
        set
        {
            field = Finite(StaysOnPlane ? value with { Y = 0 } : value);
            WakeFor(field);
        }
    }

    /// <summary>In radians per second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set
        {
            field = Finite(StaysOnPlane ? new Vector3(0, value.Y, 0) : value);
            WakeFor(field);
        }
    }

    internal List<ColliderProxy> Colliders { get; } = [];

    /// <summary>Whether it is on the simulation's list of moving bodies.</summary>
    internal bool IsAwake { get; set; }

    internal bool IsSimulated => IsRunning && !IsPlacedOnly;

    internal bool IsAtRest =>
        Velocity == default && AngularVelocity == default && force == default && torque == default;

    /// <summary>That of a solid ball as large as its solid colliders.</summary>
    internal float Inertia
    {
        get
        {
            var radius = LeastRadius;
            foreach (var proxy in Colliders)
            {
                if (!proxy.Collider.IsTrigger)
                    radius = MathF.Max(radius, Vector3.Distance(proxy.Position, Position) + proxy.Shape.Reach);
            }

            return SolidBallInertia * Mass * radius * radius;
        }
    }

    private static Simulation Simulation => Runtime.Current.Simulation;

    /// <summary>Acts during the next step only.</summary>
    public void AddForce(Vector3 push)
    {
        force += Finite(push);
        WakeFor(push);
    }

    /// <inheritdoc cref="AddForce"/>
    public void AddTorque(Vector3 twist)
    {
        torque += Finite(twist);
        WakeFor(twist);
    }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>A one-step force away from the centre, which falls evenly to nothing at the radius.</summary>
    public void AddExplosionForce(float strength, Vector3 center, float radius)
    {
        var away = Position - center;
        AddForce(away.Normalized * strength * (1 - Scalar.InverseLerp(0, radius, away.Length())));
    }

    /// <summary>Drops its velocities and pending forces.</summary>
    public void Stop() => Velocity = AngularVelocity = force = torque = default;

    internal void Accelerate()
    {
        var spinUp = torque == default ? default : torque / Inertia;
        Velocity = Slowed(Velocity + force / Mass * Clock.StepTime, Drag);
        AngularVelocity = Slowed(AngularVelocity + spinUp * Clock.StepTime, AngularDrag);
        force = torque = default;
    }

    protected override void OnEnabled()
    {
        TakePlacementsPose();
        RebindColliders();
        if (!IsAtRest)
            Simulation.Wake(this);
    }

    protected override void OnDisabled()
    {
        if (!IsPlacedOnly)
            ShowExactPose();
        force = torque = default;
        RebindColliders();
    }

    /// <summary>Fails in the notice that is at fault, where it is logged, and not later in the step, for every body.</summary>
    private static Vector3 Finite(Vector3 value) =>
        float.IsFinite(value.LengthSquared()) ? value : throw new ArgumentException($"A body cannot move by {value}.");

    private static Vector3 Slowed(Vector3 velocity, float drag)
    {
        if (drag <= 0)
            return velocity;

        var slowed = velocity * MathF.Max(0, 1 - drag * Clock.StepTime);
        return slowed.Length() < StandstillSpeed * MathF.Min(1, drag) ? default : slowed;
    }

    private void WakeFor(Vector3 cause)
    {
        if (!IsAwake && IsSimulated && cause != default)
            Simulation.Wake(this);
    }

    private void RebindColliders() =>
        Runtime.Current.World.Visit(SceneObject, static component => (component as Collider)?.MarkChanged());
}
