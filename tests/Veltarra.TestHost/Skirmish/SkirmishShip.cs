/*
 * Drives one ship: Wander draws a new turn every 0.5 to 3 seconds, the physics step steers by it,
 * and the counters record what the ship met, with Hits raised by its bullets.
 */
namespace Veltarra.TestHost;

/// <summary>Wanders about the field, looks ahead every frame and runs into things.</summary>
public sealed class SkirmishShip(Body body) : Component
{
    private const float Speed = 40;

    private float turn;

    public Body Body => body;
    public int Bumps { get; private set; }
    public int Sightings { get; private set; }
    public int Hits { get; set; }

    protected override void OnStarted() => StartRoutine(Wander());

    protected override void OnPhysicsStep()
    {
        var forward = Placement.Forward;
        // Past the radius and still heading outwards: at (710, 0, 0) facing +x the product is 710,
        // so the ship turns at 2 until it no longer heads away.
        var isLeaving = body.Position.Length() > Skirmish.Radius && Vector3.Dot(body.Position, forward) > 0;
        body.AngularVelocity = Vector3.Up * (isLeaving ? 2 : turn);
        body.Velocity = forward * Speed;
    }

    protected override void OnFrame()
    {
        // Triggers are left out, or the ray would also report the sensor spheres of ships.
        if (Probe.Ray(Placement.Position, Placement.Forward, out _, 140, LayerMask.All, triggers: false))
            Sightings++;
    }

    protected override void OnCollided(Collider other) => Bumps++;

    protected override void OnTriggerEntered(Collider other) => Sightings++;

    private IEnumerable<Wait> Wander()
    {
        while (true)
        {
            turn = Rng.Range(-1f, 1f);
            yield return Wait.Seconds(Rng.Range(0.5f, 3f));
        }
    }
}
