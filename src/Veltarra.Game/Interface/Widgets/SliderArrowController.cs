namespace Veltarra.Game.Interface;

/// <summary>Steps a slider by one for a click on an arrow, and ever faster while the arrow is held.</summary>
public sealed class SliderArrowController : Component
{
    public required Slider slider;
    public float maxDelay = 1;
    public float minDelay = 0.1f;
    public float fromMinToMaxTime = 5;

    private float curDelay;
    private float timer;

    public void LeftArrowClick() => Step(-1);

    public void RightArrowClick() => Step(1);

    public void DownLeftButton() => curDelay = timer = maxDelay;

    public void DownRightButton() => curDelay = timer = maxDelay;

    public void HoldDownLeftButtin() => Hold(-1);

    public void HoldDownRightButtin() => Hold(1);

    /// <summary>The slider clamps, so a step beyond either end changes nothing.</summary>
    private void Step(int direction) => slider.Value += direction;

    private void Hold(int direction)
    {
        curDelay = Scalar.Clamp(curDelay - Clock.RealFrameTime / fromMinToMaxTime, minDelay, maxDelay);
        timer -= Clock.RealFrameTime;
        if (timer > 0)
            return;

        Step(direction);
        timer = curDelay;
    }
}
