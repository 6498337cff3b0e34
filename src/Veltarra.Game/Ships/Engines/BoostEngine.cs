/*
 * Spends a charge while the boost is on and refills it while it is off, one step with each
 * OnUpdate, which MainEngine calls once a frame. SetData must come first, as it fills the charge
 * and creates the exhausts. MainEngine multiplies its throttle speed by GetBoostEffect.
 */
namespace Veltarra.Game.Ships;

/// <summary>A burst of speed, on a charge that comes back while it is off.</summary>
public sealed class BoostEngine : Component
{
    public required Placement[] emissionPoints;

    /// <summary>With the charge from 0 to 1, in every frame.</summary>
    public Action<float>? OnChangeCharge;

    private ParticleEffect[] emissions = [];
    private float maxCharge = 10;
    private float curCharge;
    private float speedMultiplier = 1.5f;
    private float speedRecovery;

    public event Action? OnSwitchedOn;
    public event Action? OnSwitchedOff;

    public bool IsEnabled { get; private set; }

    public void SetData(MainEngineData data)
    {
        maxCharge = curCharge = data.boostCharge;
        speedMultiplier = CommonEngineSettings.BoostSpeedMultiplier;
        // A charge of 5 with a recovery time of 0.25 s comes back at 20 a second.
        speedRecovery = maxCharge / CommonEngineSettings.BoostRecoveryTime;
        emissions = Array.ConvertAll(emissionPoints, CommonEngineSettings.BoostExhaustTemplate.InstantiateAt);
    }

    public float GetBoostEffect() => IsEnabled ? speedMultiplier : 1;

    public void Enable()
    {
        IsEnabled = true;
        OnSwitchedOn?.Invoke();
        emissions.SetPlaying(true);
    }

    public void Disable()
    {
        IsEnabled = false;
        OnSwitchedOff?.Invoke();
        emissions.SetPlaying(false);
    }

    /// <summary>
    /// The last step can take the charge just below 0. The next frame then switches off, and the
    /// clamp brings it back into range as it refills.
    /// </summary>
    public void OnUpdate()
    {
        if (!IsEnabled)
            SetCharge(Scalar.Clamp(curCharge + Clock.FrameTime * speedRecovery, 0, maxCharge));
        else if (curCharge > 0)
            SetCharge(curCharge - Clock.FrameTime);
        else
            Disable();
    }

    private void SetCharge(float charge)
    {
        curCharge = charge;
        OnChangeCharge?.Invoke(curCharge / maxCharge);
    }
}
