namespace Veltarra.Game.Ships;

/// <summary>A loose piece that bursts when it meets an asteroid.</summary>
public sealed class Debris : Component
{
    private const float EffectLife = 5;

    public required Template<SceneObject> explodedVFX;

    protected override void OnCollided(Collider other)
    {
        if (other.SceneObject.Tag != Tags.Asteroid)
            return;

        explodedVFX.Instantiate(Placement.Position, Quaternion.Identity).Destroy(EffectLife);
        SceneObject.SetActive(false);
    }
}
