namespace Veltarra.Game.Areas;

// A scanned asteroid shows what it holds and gives up its rarest pieces first.
public sealed partial class Asteroid
{
    private float scanTimer;
    private float scanDuration;

    public event Action<bool>? OnScannedStateChanged;

    public bool IsScanned { get; private set; }

    /// <summary>The scanner's verdict: whether it was strong enough to read the stock.</summary>
    public bool EnoughScanningPower { get; set; }
    public int RequiredScanningPower => asteroidData.requiredScanningPower;

    /// <summary>Scanning again only makes the scan last longer.</summary>
    public void SwitchScaned(bool value, float duration)
    {
        (scanTimer, scanDuration) = (0, duration);
        if (value == IsScanned)
            return;

        if (value)
            StartScanTimer();
        else
            StopScanTimer();
        IsScanned = value;
        if (value)
            AsteroidScannedHudDrawer.Instance?.Create(this);
        OnScannedStateChanged?.Invoke(value);
    }

    private void StartScanTimer() => GameManager.Current.OnGlobalTime += RunScanTimer;

    private void StopScanTimer()
    {
        if (IsScanned)
            GameManager.instance?.OnGlobalTime -= RunScanTimer;
    }

    private void RunScanTimer()
    {
        scanTimer += Clock.FrameTime;
        if (scanTimer > scanDuration)
            SwitchScaned(false, 0);
    }
}
