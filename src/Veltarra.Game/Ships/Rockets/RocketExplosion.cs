namespace Veltarra.Game.Ships;

/// <summary>Makes a blast heard, and clears it away.</summary>
public sealed class RocketExplosion : Component
{
    public required SoundSource sound;
    public float destroyDelay = 1;

    protected override void OnStarted()
    {
        sound.Play();
        SceneObject.Destroy(destroyDelay);
    }
}
