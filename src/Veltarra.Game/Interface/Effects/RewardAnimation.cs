/*
 * Gives the scale-up animation a full size read from a field, and can put the object back at its
 * starting scale.
 */
namespace Veltarra.Game.Interface;

/// <summary>Pops a reward up.</summary>
public sealed class RewardAnimation : ScaleUpAnimation
{
    public Vector3 targetScale = Vector3.One;

    private protected override Vector3 FullScale => targetScale;

    public void Disappear() => targetTransform.LocalScale = startingScale;
}
