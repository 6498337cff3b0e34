/*
 * Turns its object to the main camera each frame, or leaves it as it is without one.
 */
namespace Veltarra.Game.Interface;

public sealed class LookAtCamera : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Placement.LookAt(camera.Placement.Position);
    }
}
