namespace Veltarra.Game.Interface;

/// <summary>Makes the shop's button pulse while a video can be watched.</summary>
public sealed class DonateShopButton : Component
{
    public required SizePulsation sizePulsation;

    /// <summary>The real seconds after which a video that was loaded from the start is pointed out.</summary>
    public int timeBeforeScale;

    private float _currentTime;
    private int _totalTime;
    private bool _isTimerOn;

    public event Action? OnTimerEnded;

    public void StartTimer(int seconds)
    {
        (_isTimerOn, _currentTime, _totalTime) = (true, 0, seconds);
        sizePulsation.SwitchPulsation(false);
    }

    protected override void OnStarted() => StartTimer(timeBeforeScale);

    protected override void OnEnabled()
    {
        AdvertManager.OnVideoLoaded += Redraw;
        OnTimerEnded += Redraw;
    }

    protected override void OnDisabled()
    {
        AdvertManager.OnVideoLoaded -= Redraw;
        OnTimerEnded -= Redraw;
    }

    protected override void OnFrame()
    {
        if (!_isTimerOn)
            return;

        _currentTime += Clock.RealFrameTime;
        if (_currentTime < _totalTime)
            return;

        _isTimerOn = false;
        OnTimerEnded?.Invoke();
    }

    private void Redraw() => sizePulsation.SwitchPulsation(AdvertManager.CheckAvailableRewardedVideo());
}
