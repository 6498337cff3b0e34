using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Veltarra.Engine.Physics;

/// <summary>
/// Moves the bodies that press against something. Each gets a stand-in in a Jitter world for the length of one step, so
/// that world never holds more than the few bodies in contact. Without gravity nothing rests on anything, and the
/// solver needs no memory from step to step.
/// </summary>
internal sealed class ContactSolver : IDisposable
{
    private readonly List<RigidBody> standIns = [];
    private ulong contactCount;
    private Jitter2.World? world;

    /// <summary>The bodies of the added contacts.</summary>
    public List<Body> Bodies { get; } = [];

    private Jitter2.World World => world ??= CreateWorld();

    public void Add(ColliderProxy one, ColliderProxy other)
    {
        if (!one.IsPushable && !other.IsPushable)
            return;

        // Measured from the first collider, because far from the world's origin single precision is too coarse.
        var solved = NarrowPhase.Collision(
            one.Shape,
            other.Shape,
            one.Rotation,
            other.Rotation,
            JVector.Zero,
            other.Position - one.Position,
            out var onOne,
            out var onOther,
            out var normal,
            out var depth
        );
        if (!solved || depth < 0)
            return;

        JVector origin = one.Position;
        World.RegisterContact(
            0,
            ++contactCount,
            StandIn(one),
            StandIn(other),
            origin + onOne,
            origin + onOther,
            normal
        );
    }

    /// <summary>Moves the bodies of the added contacts through one step.</summary>
    public void Step()
    {
        if (contactCount == 0)
            return;

        World.Step(Clock.StepTime, multiThread: false);
        for (var i = 0; i < Bodies.Count; i++)
        {
            var (body, standIn) = (Bodies[i], standIns[i]);
            (body.Velocity, body.AngularVelocity) = (standIn.Velocity, standIn.AngularVelocity);
            body.Arrive(standIn.Position, standIn.Orientation);
            standIn.Velocity = standIn.AngularVelocity = JVector.Zero;
        }
    }

    public void Clear()
    {
        for (; contactCount > 0; contactCount--)
        {
            if (World.GetArbiter(0, contactCount, out var arbiter))
                World.Remove(arbiter);
        }

        Bodies.Clear();
    }

    public void Dispose() => world?.Dispose();

    private static Jitter2.World CreateWorld()
    {
        var world = new Jitter2.World
        {
            Gravity = JVector.Zero,
            AllowDeactivation = false,
            SolveMode = SolveMode.Deterministic,
        };
        world.NullBody.Friction = 0;
        return world;
    }

    private RigidBody StandIn(ColliderProxy proxy)
    {
        if (proxy.Body is not { IsSimulated: true } body)
            return World.NullBody;
        if (Bodies.IndexOf(body) is var known and >= 0)
            return standIns[known];

        if (standIns.Count == Bodies.Count)
            standIns.Add(World.CreateRigidBody());
        var standIn = standIns[Bodies.Count];
        Bodies.Add(body);

        (standIn.Damping, standIn.Friction) = ((0, 0), 0);
        standIn.AllowedMotion = body.StaysOnPlane ? MotionAxes.PlaneXZ : MotionAxes.All;
        var easeOfTurning = body.StaysOnPlane ? 0 : 1 / body.Inertia;
        standIn.SetMassInertia(JSymmetricMatrix.Identity * easeOfTurning, 1 / body.Mass, setAsInverse: true);
        (standIn.Position, standIn.Orientation) = (body.Position, body.Rotation);
        (standIn.Velocity, standIn.AngularVelocity) = (body.Velocity, body.AngularVelocity);
        return standIn;
    }
}
