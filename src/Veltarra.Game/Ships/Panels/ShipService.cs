namespace Veltarra.Game.Ships;

/// <summary>A button that sells the chosen ship what it lacks of something.</summary>
public abstract class ShipService : Component
{
    protected ShipSaveData? _shipSaveData;

    public void Init(ShipSaveData ship)
    {
        _shipSaveData = ship;
        RedrawButton();
    }

    protected abstract void RedrawButton();

    protected void FinishService()
    {
        RedrawButton();
        GameManager.SaveGame();
    }

    protected override void OnEnabled()
    {
        EventManager.OnShipChoosed += Init;

        // A refit behind its back may have given the ship a larger tank or a stronger hull.
        RedrawButton();
    }

    protected override void OnDisabled() => EventManager.OnShipChoosed -= Init;
}
