/*
 * Opens the ship panel on the current ship with the trader's goods and listens for equipment
 * changes; End rebuilds the flying ship if one was heard, closes the panel and stops listening.
 */
namespace Veltarra.Game.Npcs;

/// <summary>A stay at a trader's equipment window, which notes whether the flying ship must be built anew.</summary>
internal sealed class Outfitting : IDisposable
{
    private readonly ShipPanel shipPanel;
    private bool equipmenWasChanged;

    public Outfitting(ShipPanel shipPanel, ISellable? goods, int tab)
    {
        this.shipPanel = shipPanel;
        var ship = GameManager.GameInfo.CurrentShip;
        shipPanel.SwitchPanel(true);
        shipPanel.SetShip(ship);
        shipPanel.SetEquipmentOnSell(goods);
        shipPanel.OpenPanelEquipment(tab);
        EventManager.OnShipChoosed?.Invoke(ship);
        // Subscribed last, so that nothing raised while the panel is being set up counts as a
        // change.
        EventManager.OnEquipmentChanged += NoteChange;
    }

    public void End()
    {
        if (equipmenWasChanged)
            MissionManager.Current.ChangePlayerShip();
        shipPanel.SwitchPanel(false);
        Dispose();
    }

    /// <summary>
    /// Can be repeated, as removing an absent handler does nothing.
    /// </summary>
    public void Dispose() => EventManager.OnEquipmentChanged -= NoteChange;

    private void NoteChange() => equipmenWasChanged = true;
}
