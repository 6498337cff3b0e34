/*
 * Destroys its own scene object as soon as the component is created.
 */
namespace Veltarra.Game.Interface;

public sealed class RemoveInAwake : Component
{
    protected override void OnCreated() => SceneObject.Destroy();
}
