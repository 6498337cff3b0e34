/*
 * A click hands the payment window the missing hull points, both prices and RepairShip as
 * callback, which adds the health before FinishService redraws the button and saves.
 */
namespace Veltarra.Game.Ships;

public sealed class RepairSystem : ShipService
{
    public required Button _repairButton;
    public required PayTypeAskWindow _repairPayAsk;

    /// <summary>
    /// MaxHealth has to be read first, since reading it cuts currentHealth down to a maximum that
    /// has shrunk.
    /// </summary>
    private float Missing => _shipSaveData is { HaveShip: true } ship ? ship.MaxHealth - ship.currentHealth : 0;

    public void ClickRepair()
    {
        if (_shipSaveData is { } ship)
            _repairPayAsk.ShowPanel(Missing, ship.GetRepairPriceInMoney(), ship.GetRepairPriceInEnergon(), RepairShip);
    }

    public void RepairShip(float amount)
    {
        _shipSaveData?.AddHealth(amount);
        GeneralAudioManager.instance?.PlayClickRepairShip();
        FinishService();
    }

    public void RedrawRepairButton() => _repairButton.Interactable = Missing > 0;

    protected override void RedrawButton() => RedrawRepairButton();
}
