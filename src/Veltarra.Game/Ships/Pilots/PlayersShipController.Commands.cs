namespace Veltarra.Game.Ships;

// What the buttons of the flight view ask of the ship.
public sealed partial class PlayersShipController
{
    public bool IsFire => shipController.IsFire;

    public void StartFire()
    {
        if (!controllAllowed)
            return;

        if (ShipEngine.CruiseEngineEnabled)
            EventManager.OnClickReturnedByCruiseEngine?.Invoke();
        else
            shipController.StartFire();
    }

    /// <summary>Safe before the area has built the ship, since any panel may call it as it opens.</summary>
    public void StopFire() => shipController.OrNull()?.StopFire();

    public override bool FireAllow(out bool cruiseEngineEnabled)
    {
        cruiseEngineEnabled = ShipEngine.CruiseEngineEnabled;
        return controllAllowed && !cruiseEngineEnabled && !shipController.shipHealth.isDead;
    }

    public void EnableBoostEngine()
    {
        if (controllAllowed && !ShipEngine.CruiseEngineEnabled)
            ShipEngine.SwitchBoost(true);
    }

    public void DisableBoostEngine() => ShipEngine.SwitchBoost(false);

    public void SwitchBoostEngine()
    {
        if (ShipEngine.IsBoostEnabled)
            DisableBoostEngine();
        else
            EnableBoostEngine();
    }

    public void SwitchCruiseEngine()
    {
        if (ShipEngine.CruiseEngineEnabled)
            DisableMainEngineImmidiately();
        else if (controllAllowed)
            StartCruise();
    }

    public void DisableCruiseWhenOnstation() => DisableMainEngineImmidiately();

    /// <summary>Ends a running cruise. A start that is still counting down goes on.</summary>
    public void DisableMainEngineImmidiately()
    {
        if (!ShipEngine.CruiseEngineEnabled)
            return;

        ShipEngine.SwitchCruiseEngine(false);
        OnCruiseSwitched?.Invoke(false);
    }

    private void StartCruise()
    {
        ShipEngine.SwitchCruiseEngine(true);
        StopFire();
        DisableBoostEngine();
        OnCruiseSwitched?.Invoke(true);
    }

    /// <summary>A cruise ends with the ship that was flying it, also one that is still starting.</summary>
    public void AbandonCruise()
    {
        ShipEngine.SwitchCruiseEngine(false);
        OnCruiseSwitched?.Invoke(false);
    }

    private void Engine_OnEmptyFuel() => OnCruiseSwitched?.Invoke(false);
}
