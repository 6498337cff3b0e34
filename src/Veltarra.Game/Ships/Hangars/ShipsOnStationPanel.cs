namespace Veltarra.Game.Ships;

/// <summary>The fleet at home. It shows one of three things: the ship in use, the hangars, or one berth.</summary>
public sealed class ShipsOnStationPanel : Component
{
    public const int HangarsMode = 0;
    public const int CurrentShipMode = 1;

    public required CurrentPlayerShipPanel currentShipPanel;
    public required HangarsPanel hangarsPanel;
    public required ShipInHangarPanel shipInHangarPanel;

    public static void UnloadShipStoreToStation(ShipSaveData ship) => CargoHoldPanel.UnloadHold(ship);

    public void OpenShipsOnStationPanel(int mode)
    {
        SceneObject.SetActive(true);
        if (mode == HangarsMode)
            hangarsPanel.SwitchPanel(true);
        else
            currentShipPanel.SwitchPanel(true);
    }

    public void CloseShipsOnStationPanel()
    {
        hangarsPanel.SwitchPanel(false);
        currentShipPanel.SwitchPanel(false);
        shipInHangarPanel.SwitchPanel(false);
        SceneObject.SetActive(false);
    }

    public void OpenShipPanel(MooringCell cell)
    {
        hangarsPanel.SwitchPanel(false);
        shipInHangarPanel.SetInfo(cell);
        shipInHangarPanel.SwitchPanel(true);
    }

    public void CloseShipPanel()
    {
        hangarsPanel.SwitchPanel(true);
        shipInHangarPanel.SwitchPanel(false);
    }

    /// <summary>The ship in use is unloaded and moored in the chosen one's place, which keeps its cargo.</summary>
    public void ClickButtonUseShip(MooringCell cell)
    {
        // Much holds on to the record of the ship in use, so ships move through it and it stays.
        var (inUse, chosen) = (GameManager.GameInfo.CurrentShip, cell.shipInfo);
        UnloadShipStoreToStation(inUse);
        cell.shipInfo = new ShipSaveData();
        inUse.CopyTo(cell.shipInfo);
        chosen.CopyTo(inUse);
        KeepChangeOf(cell);

        shipInHangarPanel.SwitchPanel(false);
        currentShipPanel.SwitchPanel(true);
    }

    /// <summary>The cargo is kept. The equipment goes with the ship.</summary>
    public void SellShip(MooringCell cell, int price)
    {
        UnloadShipStoreToStation(cell.shipInfo);
        GameManager.Current.AddMoney(price);
        cell.shipInfo.key = "";
        cell.shipInfo.itemSlots.Clear();
        KeepChangeOf(cell);
        shipInHangarPanel.SetInfo(cell);
    }

    public void ReplaceShip(MooringCell oldCell, MooringCell newCell)
    {
        (oldCell.shipInfo, newCell.shipInfo) = (newCell.shipInfo, oldCell.shipInfo);
        KeepChangeOf(oldCell, newCell);
    }

    private static void KeepChangeOf(params ReadOnlySpan<MooringCell> berths)
    {
        Station.Current.RecalculateMooringCells();
        foreach (var berth in berths)
            Station.Current.RedrawShipInHangar(berth);
        GameManager.SaveGame();
    }
}
