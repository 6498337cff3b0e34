/*
 * Shows the berth given to SetInfo and forwards the use or sale of its ship to the fleet panel.
 * The buttons check that the kept cell still has a ship, so they do nothing for a free berth or
 * before SetInfo. A sale first asks the player, with SellShip as the callback.
 */
namespace Veltarra.Game.Ships;

/// <summary>One berth: its ship, which can be taken into use or sold, or the word that it is free.</summary>
public sealed class ShipInHangarPanel : UIPanel
{
    public required ShipPanel shipPanel;
    public required SceneObject emptyMooringObjects;

    private MooringCell? currentCell;

    private static ShipsOnStationPanel Fleet => StationUI.Current.shipsOnStationPanel;

    public void SetInfo(MooringCell cell)
    {
        currentCell = cell;
        shipPanel.SwitchPanel(cell.HaveShip);
        emptyMooringObjects.SetActive(!cell.HaveShip);
        if (!cell.HaveShip)
        {
            EventManager.OnShowHangarWithoutShip?.Invoke();
            return;
        }

        shipPanel.SetShip(cell.shipInfo);
        EventManager.OnShipChoosed?.Invoke(cell.shipInfo);
        EventManager.OnShowHangarWithShip?.Invoke();
    }

    public void ClickButtonUseShip()
    {
        if (currentCell is { HaveShip: true } cell)
            Fleet.ClickButtonUseShip(cell);
    }

    public void ClickButtonSeel()
    {
        if (currentCell is not { HaveShip: true } cell)
            return;

        var question = LocalizationManager.Localize("Ask Sell the ship");
        PanelAsk.ShowAsk($"{question} \n({cell.shipInfo.GetSellPrice()}$)", SellShip);
    }

    private void SellShip()
    {
        // The cell and the price are read again on confirmation, since the berth may have changed
        // while the question was open.
        if (currentCell is { HaveShip: true } cell)
            Fleet.SellShip(cell, cell.shipInfo.GetSellPrice());
    }
}
