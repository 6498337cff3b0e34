namespace Veltarra.Game.Ships;

/// <summary>Throws a wreck's pieces apart, and clears the wreck away a little later.</summary>
public sealed class ExplodeShipPices : Component
{
    public required float minForce;
    public required float maxForce;
    public required float radius;
    public float delayDestroy = 3;
    public required Body[] pieces;

    public void Explode()
    {
        foreach (var piece in pieces)
            piece.AddExplosionForce(Rng.Range(minForce, maxForce), Placement.Position, radius);

        SceneObject.Destroy(delayDestroy);
    }

    protected override void OnStarted() => Explode();
}
