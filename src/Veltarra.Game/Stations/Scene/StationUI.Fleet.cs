/*
 * Shows the one ship panel in hangar or current-ship mode. Both ways in pass through OpenFleet,
 * which hides the bars, and a single close method restores them.
 */
namespace Veltarra.Game.Stations;

public sealed partial class StationUI
{
    public required ShipsOnStationPanel shipsOnStationPanel;

    public void OpenHangarsPanel() => OpenFleet(ShipsOnStationPanel.HangarsMode);

    public void OpenPlayerShipPanel() => OpenFleet(ShipsOnStationPanel.CurrentShipMode);

    public void CloseShipsOnStationPanel()
    {
        shipsOnStationPanel.CloseShipsOnStationPanel();
        SwitchDownAndTopPanel(true);
    }

    private void OpenFleet(int mode)
    {
        shipsOnStationPanel.OpenShipsOnStationPanel(mode);
        SwitchDownAndTopPanel(false);
    }
}
