namespace Veltarra.TestHost;

/// <summary>Goes back to its pool when it hits or is spent, and is fired again at once, so that it is always in flight.</summary>
internal sealed class SkirmishBullet(Body body, SkirmishShip shooter) : Component
{
    private const float Speed = 250;

    private float spentAt;

    protected override void OnPhysicsStep()
    {
        if (Clock.Time >= spentAt)
            FireAgain();
    }

    protected override void OnCollided(Collider other)
    {
        shooter.Hits++;
        FireAgain();
    }

    private void FireAgain()
    {
        SceneObject.SetActive(false);
        SceneObject.SetActive(true);
        body.SetPose(shooter.Body.Position, shooter.Body.Rotation * Quaternion.Euler(0, Rng.Range(-20f, 20f), 0));
        body.Velocity = Placement.Forward * Speed;
        spentAt = Clock.Time + Rng.Range(0.4f, 0.8f);
    }
}
