/*
 * Controls a station visit from its start page. ShowPanel stores the station, fills the page,
 * pauses the area and switches off the top panel's buttons; ClosePanel reverses the last two.
 * Quest and trade pages take the start page's place, and OpenStartPanel is their common way back,
 * working out the buttons anew each time. The start page being active is also what tells
 * ClosePanel that the visit may end.
 */
namespace Veltarra.Game.Npcs;

/// <summary>
/// A visit to a station. It pauses the area, which goes on when the player leaves from the start page, or as soon as
/// any window above it closes.
/// </summary>
public sealed partial class NpcStationPanel : Component
{
    public required Label stationNameText;
    public required Label stationDescText;
    public required SceneObject startPanel;
    public required RepairSystem _repairSystem;
    public required RefuelSystem _refuelSystem;
    public required LowHealthMarker _lowHealthMarker;
    public required LowFuelMarker _lowFuelMarker;
    public required QuestsInNPCStatiopnPanel questPanel;
    public required Button questsButton;

    /// <summary>The station that is being visited, or was last.</summary>
    public NpcStation? Station { get; private set; }

    public bool IsOpen => SceneObject.IsActiveSelf;

    public void ShowPanel(NpcStation station)
    {
        Station = station;
        // Comes before OpenStartPanel, which reads HasWork to set the quest button.
        station.GenerateQuests();
        stationNameText.Text = station.Title;
        stationDescText.Text = LocalizationManager.Localize(station.DescriptionKey);
        OpenStartPanel();
        tradePanelRes.SceneObject.SetActive(false);
        SceneObject.SetActive(true);

        AreaPause.Begin();
        GeneralUI.Current.topPanel.SwitchButtons(false);
        EventManager.OnShowNpcStationPanel?.Invoke();
        EventManager.OnVisitNPCStation?.Invoke(station.Key);
        ShowUpkeep();
    }

    public void OpenStartPanel()
    {
        questPanel.SceneObject.SetActive(false);
        EnableTrades();
        questsButton.Interactable = Station is { HasWork: true };
        startPanel.SetActive(true);
    }

    public void ClosePanel()
    {
        if (!startPanel.IsActiveSelf)
        {
            // Closing from a sub-page doesn't end the visit: the resource page steps back to the
            // start page, and with another page showing nothing happens here.
            if (tradePanelRes.SceneObject.IsActiveSelf)
                CloseResTrader();
            return;
        }

        SceneObject.SetActive(false);
        AreaPause.End();
        GeneralUI.Current.topPanel.SwitchButtons(true);
        EventManager.OnHideNpcStationPanel?.Invoke();
    }

    public void ClickButonQuest()
    {
        startPanel.SetActive(false);
        questPanel.ShowPanel(this);
    }

    public void OnCloseQuestPanel() => OpenStartPanel();
}
