/*
 * Holds one chosen ship and the callback that removes it, and draws both the card and the ship's
 * figures. StartExpeditionPanel fills the slots by index through SetShip or Clear whenever the
 * choice changes. The lock is separate: SwitchLocked only shows or hides its object and leaves the
 * ship alone.
 */
namespace Veltarra.Game.Stations;

/// <summary>A place for one ship in the expedition that is being put together.</summary>
public sealed class ExpeditionShipSlot : Component
{
    public required ExpeditionShipInformation card;
    public required SceneObject lockObject;
    public SceneObject? removeButton;
    public required SceneObject parameters;
    public required Label combatPowerText;
    public required Label miningPowerText;
    public required Label cargoText;
    public required Label speedText;

    private Action<ExpeditionShipSlot>? OnRemoveShip;

    public ShipSaveData? ShipSaveData { get; private set; }

    public void SetShip(ShipSaveData? ship, Action<ExpeditionShipSlot>? remove)
    {
        (ShipSaveData, OnRemoveShip) = (ship, remove);
        Redraw();
    }

    public void Clear() => SetShip(null, null);

    public bool IsHaveData() => ShipSaveData is { HaveShip: true };

    public void Redraw()
    {
        card.Init(ShipSaveData);
        removeButton?.SetActive(IsHaveData());
        parameters.SetActive(IsHaveData());
        if (ShipSaveData is { HaveShip: true } ship)
            ship.ShowFigures(combatPowerText, miningPowerText, cargoText, speedText);
    }

    public void ClickRemove() => OnRemoveShip?.Invoke(this);

    public void SwitchLocked(bool isLocked) => lockObject.SetActive(isLocked);

    /// <summary>
    /// Forgets the ship without redrawing, so the slot needs SetShip or Clear before it is shown
    /// again.
    /// </summary>
    protected override void OnDisabled() => (ShipSaveData, OnRemoveShip) = (null, null);
}
