/*
 * Switches a group of effects in array order; stopped ones let their live particles finish.
 */
namespace Veltarra.Engine.Graphics;

public static class ParticleEffects
{
    /// <summary>Plays or stops them all.</summary>
    public static void SetPlaying(this ParticleEffect[] effects, bool playing)
    {
        foreach (var effect in effects)
        {
            if (playing)
                effect.Play();
            else
                effect.Stop();
        }
    }
}
