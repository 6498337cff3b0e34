namespace Veltarra.Game.Interface;

/// <summary>Sizes a rectangle to its content, at once or easing on game time. Axis 0 is the width, 1 the height.</summary>
public sealed class ContentSizeFitterSmoothly : Component
{
    public FitMode m_HorizontalFit;
    public FitMode m_VerticalFit;
    public Vector2 changeSizeSpeed;

    /// <summary>Follows the content a frame late, when it has settled.</summary>
    public bool frameDelay = true;

    private Vector2 currentSize;
    private Vector2 preferesSize;
    private Vector2 lastMeasured;

    public enum FitMode
    {
        Unconstrained = 0,
        PreferredSize = 1,
        PreferredSizeSmoothly = 2,
    }

    public Vector2 PreferesSize => preferesSize;

    private UiRect thisRTransform => SceneObject.Rect;

    public void SetCurrentSize(int axis, float size)
    {
        currentSize[axis] = size;
        thisRTransform.SetSize((Axis)axis, size);
    }

    protected override void OnFrame()
    {
        Fit(0, m_HorizontalFit);
        Fit(1, m_VerticalFit);
    }

    private void Fit(int axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained)
            return;

        var measured = thisRTransform.PreferredSize((Axis)axis);
        preferesSize[axis] = frameDelay ? lastMeasured[axis] : measured;
        lastMeasured[axis] = measured;
        if (currentSize[axis] == preferesSize[axis])
            return;

        var share = mode == FitMode.PreferredSize ? 1 : Clock.FrameTime * changeSizeSpeed[axis];
        var eased = Scalar.Lerp(currentSize[axis], preferesSize[axis], share);

        // Easing never quite arrives, and every step lays the interface out again.
        SetCurrentSize(axis, MathF.Abs(eased - preferesSize[axis]) < 0.01f ? preferesSize[axis] : eased);
    }
}
