namespace Veltarra.Game.Interface;

/// <summary>Spins its object on game time.</summary>
public class JustRotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float speedRotation = 15;

    public Vector3 axis = Vector3.Forward;

    private protected virtual float FrameTime => Clock.FrameTime;

    protected override void OnFrame() =>
        Placement.LocalRotation *= Quaternion.AroundAxis(axis, speedRotation * FrameTime);
}
