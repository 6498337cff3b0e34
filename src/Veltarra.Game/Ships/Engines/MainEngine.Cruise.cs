/*
 * Takes the cruise engine from countdown to flight to shutdown. SwitchCruiseEngine starts the
 * countdown, which ends in Switch(true). From then on Move takes its speed from
 * GetCruiseEngineSpeed in each physics step, while OnUpdate burns fuel in each frame. An empty
 * tank ends the cruise through the FuelCapacity setter, so fuel must be changed there and not on
 * the tank. SetDatas has to hand over the tank before any of this.
 */
namespace Veltarra.Game.Ships;

// The cruise engine: it starts after a delay, ignores the throttle and burns fuel.
public sealed partial class MainEngine
{
    private IFuelable fuelTank = null!;
    private Routine? cruiseStartRoutine;
    private float speedMoveCruiseEngine;
    private float cruiseEngineSpeedAxelerate = 1;
    private float curCruiseEngineSpeed;
    private float maxFuel;

    public event Action? OnCruiseEngineStarted;
    public event Action? OnCruiseEngineInterrupted;
    public event Action? OnCruiseEngineFinished;

    /// <summary>With the progress of the start. The last value can exceed 1.</summary>
    public event Action<float>? OnCruiseEngineUpdate;

    public event Action<float>? OnChangeFuelAmountNormalized;
    public event Action? OnEmptyFuel;

    public bool HaveCruiseEngine { get; private set; }

    /// <summary>False while it is still starting.</summary>
    public bool CruiseEngineEnabled { get; private set; }

    public float DelayBeforeStart { get; private set; } = 0.2f;
    public float FuelConsumePerSecond { get; private set; }

    /// <summary>The fuel in the tank. Emptying it ends the cruise.</summary>
    public float FuelCapacity
    {
        get => fuelTank.Fuel;
        set
        {
            fuelTank.Fuel = value;
            OnChangeFuelAmountNormalized?.Invoke(GetFuelAmountNormalized());
            if (fuelTank.Fuel > 0)
                return;

            // OnEmptyFuel comes before OnCruiseEngineFinished, which Switch raises. Switching off
            // also stops ConsumeFuel from coming back here.
            OnEmptyFuel?.Invoke();
            Switch(false);
        }
    }

    /// <summary>
    /// Without a cruise engine maxFuel stays 0, and the answer is 0 instead of a division by zero.
    /// </summary>
    public float GetFuelAmountNormalized() => maxFuel > 0 ? fuelTank.Fuel / maxFuel : 0;

    public void Refuel(float amount) => FuelCapacity += amount;

    public void ConsumeFuel()
    {
        if (CruiseEngineEnabled)
            FuelCapacity -= FuelConsumePerSecond * CommonEngineSettings.FuelComsumeMultiplier * Clock.FrameTime;
    }

    /// <summary>Switching on begins the delay anew. Switching off does not cancel a start that is counting down.</summary>
    public void SwitchCruiseEngine(bool on)
    {
        if (!on)
        {
            Switch(false);
        }
        else if (HaveCruiseEngine)
        {
            // An earlier countdown left running would switch the engine on ahead of the new one.
            cruiseStartRoutine?.Stop();
            cruiseStartRoutine = StartRoutine(StartCruiseEngine());
        }
    }

    public void BreakStartCruiseEngine()
    {
        if (cruiseStartRoutine is null)
            return;

        cruiseStartRoutine.Stop();
        OnCruiseEngineInterrupted?.Invoke();
    }

    /// <summary>Switches the cruise engine with no delay.</summary>
    public void Switch(bool on)
    {
        // Cleared both ways: a new cruise builds up from 0, and after one the exhausts shrink
        // back, since ShapeExhausts scales them by this speed.
        curCruiseEngineSpeed = 0;
        CruiseEngineEnabled = on;
        (on ? OnCruiseEngineStarted : OnCruiseEngineFinished)?.Invoke();
    }

    private void FitCruiseEngine(CruiseEngineData data, ShipClass shipClass, int slotTier)
    {
        HaveCruiseEngine = true;
        speedMoveCruiseEngine = EquipmentHelper.GetCruiseEngineSpeed(data, shipClass, slotTier);
        // A speed of 300 with a time of 2 s gains 150 a second.
        cruiseEngineSpeedAxelerate = speedMoveCruiseEngine / CommonEngineSettings.CruiseAxelerateTime;
        DelayBeforeStart = data.startDelay;
        FuelConsumePerSecond = data.fuelConsumePerSecond;
        maxFuel = data.fuelCapacity;
    }

    private IEnumerable<Wait> StartCruiseEngine()
    {
        for (var elapsed = 0f; elapsed < DelayBeforeStart; )
        {
            // Time is added before the report, so a delay of 0.2 s with frames of 0.06 s reports
            // 0.3, 0.6, 0.9 and 1.2.
            elapsed += Clock.FrameTime;
            OnCruiseEngineUpdate?.Invoke(elapsed / DelayBeforeStart);
            yield return Wait.Frame;
        }

        Switch(true);
    }

    /// <summary>
    /// Each call also advances the speed by one physics step, so it must be called just once a
    /// step.
    /// </summary>
    private float GetCruiseEngineSpeed() =>
        curCruiseEngineSpeed = MathF.Min(
            curCruiseEngineSpeed + cruiseEngineSpeedAxelerate * Clock.StepTime,
            speedMoveCruiseEngine
        );
}
