namespace Veltarra.Game.Interface;

/// <summary>Tells a double click from a single one, by the player's own click delay.</summary>
public sealed class DoubleClickUiDetecor : Component, IPressHandler, IReleaseHandler
{
    public readonly BindableEvent OnDoubleClick = new();
    public readonly BindableEvent OnUpAfterDoubleClick = new();
    public readonly BindableEvent OnUpWithoutrDoubleClick = new();

    private int _tap;
    private bool _doubleClickActive;

    public void OnPress(PointerEvent pointer)
    {
        if (++_tap == 1)
        {
            StartRoutine(ForgetTap());
            return;
        }

        OnDoubleClick.Invoke();
        (_tap, _doubleClickActive) = (0, true);
    }

    public void OnRelease(PointerEvent pointer)
    {
        (_doubleClickActive ? OnUpAfterDoubleClick : OnUpWithoutrDoubleClick).Invoke();
        _doubleClickActive = false;
    }

    /// <summary>Hiding ends the wait, and a tap left counting would turn the next single click into a double one.</summary>
    protected override void OnDisabled() => (_tap, _doubleClickActive) = (0, false);

    private IEnumerable<Wait> ForgetTap()
    {
        yield return Wait.Seconds(GameManager.GameInfo.delayBetweenClicks);
        _tap = 0;
    }
}
