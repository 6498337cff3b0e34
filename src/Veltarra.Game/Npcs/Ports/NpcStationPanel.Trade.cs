/*
 * Runs the trade pages of a station visit: resources, equipment and ships. Each opening method
 * hides the start page and passes the station's data on, and its closing counterpart brings the
 * start page back. The equipment and ship pages return through ReturnWithShip, which also sets up
 * the repair and fuel displays again. EnableTrades decides from the same station data which
 * buttons can be pressed.
 */
namespace Veltarra.Game.Npcs;

public sealed partial class NpcStationPanel
{
    public required Button resTraderButton;
    public required Button equipmentTraderButton;
    public required Button shipsTraderButton;
    public required ResourceTradePanel tradePanelRes;
    public required ShipPanel _shipPanel;
    public required ShipsShop _shipsShopPanel;

    private Outfitting? outfitting;

    private static ShipSaveData Ship => GameManager.GameInfo.CurrentShip;

    public void OpenResTrader()
    {
        // Returns before the start page is hidden, so a station without this trade doesn't leave
        // an empty panel.
        if (Station?.stationData.ResourceTraderData is not { } goods)
            return;

        startPanel.SetActive(false);
        tradePanelRes.ShowStorePanel(goods);
        EventManager.OnShowTradePanel?.Invoke();
    }

    public void CloseResTrader()
    {
        OpenStartPanel();
        tradePanelRes.SceneObject.SetActive(false);
        EventManager.OnBackToNpcStartPanel?.Invoke();
    }

    /// <param name="tab">0 lists the station's goods, 1 the player's stored equipment.</param>
    public void OpenEquipmentPanel(int tab)
    {
        startPanel.SetActive(false);
        // Lives for one opening of the page: CloseEquipmentPanel ends and drops it, and
        // OnDestroyed disposes of it if the panel goes first.
        outfitting = new Outfitting(_shipPanel, Station?.stationData.EquipmentTraderData, tab);
    }

    public void CloseEquipmentPanel()
    {
        outfitting?.End();
        outfitting = null;
        ReturnWithShip();
    }

    public void OpenShipsShopPanel()
    {
        if (Station?.stationData.ShipsTraderData is not { } ships)
            return;

        startPanel.SetActive(false);
        // The shop receives the way back as a callback and needs no reference to this panel.
        _shipsShopPanel.OnOpenPanel(ships, CloseShipsShopPanel);
        EventManager.OnShowShipTradePanel?.Invoke();
    }

    public void CloseShipsShopPanel()
    {
        ReturnWithShip();
        EventManager.OnHideShipTradePanel?.Invoke();
    }

    protected override void OnDestroyed() => outfitting?.Dispose();

    private void EnableTrades()
    {
        resTraderButton.Interactable = Station?.stationData.ResourceTraderData is not null;
        equipmentTraderButton.Interactable = Station?.stationData.EquipmentTraderData is not null;
        shipsTraderButton.Interactable = Station?.stationData.ShipsTraderData is not null;
    }

    /// <summary>The ship in use may be another one by now, or have another hull and tank.</summary>
    private void ReturnWithShip()
    {
        OpenStartPanel();
        ShowUpkeep();
        EventManager.OnShipChoosed?.Invoke(Ship);
    }

    private void ShowUpkeep()
    {
        _repairSystem.Init(Ship);
        _refuelSystem.Init(Ship);
        _lowHealthMarker.Init(Ship);
        _lowFuelMarker.Init(Ship);
    }
}
