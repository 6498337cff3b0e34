/*
 * A click hands the payment window the missing fuel, both prices and Refuel as callback, which
 * adds the fuel before FinishService redraws the button and saves.
 */
namespace Veltarra.Game.Ships;

public sealed class RefuelSystem : ShipService
{
    public required Button _refuelButton;
    public required PayTypeAskWindow _refuelPayAsk;

    /// <summary>
    /// Without a ship it is 0, which disables the button.
    /// </summary>
    private float Missing => _shipSaveData is { HaveShip: true } ship ? ship.MaxFuel - ship.Fuel : 0;

    public void ClickRefuel()
    {
        if (_shipSaveData is { } ship)
            _refuelPayAsk.ShowPanel(Missing, ship.GetRefuelPriceInMoney(), ship.GetRefuelPriceInEnergon(), Refuel);
    }

    public void Refuel(float amount)
    {
        _shipSaveData?.Refuel(amount);
        GeneralAudioManager.instance?.PlayClickUiButton();
        FinishService();
    }

    public void RedrawRefuelButton() => _refuelButton.Interactable = Missing > 0;

    protected override void RedrawButton() => RedrawRefuelButton();
}
