/*
 * Opens and closes the expedition panel, hiding the bars meanwhile. The events come last, so
 * listeners find the panel and bars already switched.
 */
namespace Veltarra.Game.Stations;

public sealed partial class StationUI
{
    public required ExpeditionPanel _expeditionPanel;

    public void OpenExpeditionPanel()
    {
        _expeditionPanel.Open();
        SwitchDownAndTopPanel(false);
        EventManager.OnOpenExpeditionPanel?.Invoke();
    }

    public void CloseExpeditionPanel()
    {
        _expeditionPanel.Close();
        SwitchDownAndTopPanel(true);
        EventManager.OnCloseExpeditionPanel?.Invoke();
    }
}
