namespace Veltarra.Game.Interface;

/// <summary>Pops a window up to the size it was made with, while its backdrop fades in.</summary>
public sealed class ScalingForAppear : ScaleUpAnimation
{
    public required Graphic backround;
    public required Gradient bacgroundGradient;

    private Vector3? defScale;

    private protected override Vector3 FullScale => defScale ??= targetTransform.LocalScale;

    private protected override void ShowProgress(float progress) =>
        backround.Color = bacgroundGradient.Evaluate(progress);
}
