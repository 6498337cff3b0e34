namespace Veltarra.Game.Ships;

/// <summary>An explosion as large as what blew up, and never quite the same in pitch.</summary>
public sealed class ExplosionEffect : Component
{
    private const float PitchSpread = 0.2f;

    public required ParticleEffect particle;
    public required SoundSource sound;

    public void PlayExplosion(Placement sender)
    {
        particle.SceneObject.SetActive(true);
        particle.Placement.LocalScale *= sender.LocalScale.X;
        sound.Pitch *= Rng.Range(1 - PitchSpread, 1 + PitchSpread);
        sound.Play();
    }
}
