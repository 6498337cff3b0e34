/*
 * Destroys its object once the set delay has passed after the start.
 */
namespace Veltarra.Game.Interface;

public sealed class DestroyByDelay : Component
{
    public float delay = 1;

    protected override void OnStarted() => SceneObject.Destroy(delay);
}
