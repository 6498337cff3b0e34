namespace Veltarra.Content.Templates;

/// <summary>
/// Sparks where a pooled projectile strikes. They stand at the scene's root, because the projectile hides at once, and
/// are played again at its next hit. Add it before the component that hides the projectile.
/// </summary>
internal sealed class ImpactSparks(Color color) : Component
{
    private ParticleEffect? sparks;

    protected override void OnTriggerEntered(Collider other)
    {
        sparks ??= Stage.Add(Effects.Impact(color).SceneObject).Require<ParticleEffect>();
        sparks.Placement.Position = Require<Body>().Position;
        sparks.Play();
    }

    protected override void OnDestroyed() => sparks.OrNull()?.SceneObject.Destroy();
}
