/*
 * Turns a press into OnDown, then OnHoldDown on each frame until release, and a click into
 * OnClick. The holdDown flag links them: a press sets it, OnFrame reads it.
 */
namespace Veltarra.Game.Interface;

/// <summary>An arrow beside a slider, which can be clicked or held.</summary>
public sealed class SliderArrow : Component, IPressHandler, IReleaseHandler, IClickHandler
{
    public readonly BindableEvent OnClick = new();
    public readonly BindableEvent OnDown = new();
    public readonly BindableEvent OnHoldDown = new();

    private bool holdDown;

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        // Listeners run before the flag is set, so they can reset their timing ahead of the first
        // OnHoldDown.
        OnDown.Invoke();
        holdDown = true;
    }

    void IReleaseHandler.OnRelease(PointerEvent pointer) => holdDown = false;

    void IClickHandler.OnClick(PointerEvent pointer) => OnClick.Invoke();

    protected override void OnFrame()
    {
        if (holdDown)
            OnHoldDown.Invoke();
    }

    /// <summary>
    /// Enabling, a pause or a change of focus drops the hold, so OnHoldDown stops until a new
    /// press.
    /// </summary>
    protected override void OnEnabled() => holdDown = false;

    protected override void OnPaused() => holdDown = false;

    protected override void OnFocusLost() => holdDown = false;

    protected override void OnFocusGained() => holdDown = false;
}
