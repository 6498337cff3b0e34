namespace Veltarra.Game.Interface;

/// <summary>Spins its object even while the game is paused.</summary>
public sealed class JustRotateUnscaledTime : JustRotate
{
    private protected override float FrameTime => Clock.RealFrameTime;
}
