/*
 * Opens and closes the panels over the flight and stages the death screen. The equipment panel
 * stops time and hides the top buttons while it is open, whereas the hold panel only announces
 * itself through events and lets the flight go on. ShowDeath runs as a routine begun when the
 * player's ship dies.
 */
namespace Veltarra.Game.Areas;

// The panels of the flight view.
public sealed partial class MissionManager
{
    private const float DeathPanelDelay = 2;

    public required PanelMissionDown panelMissionDown;
    public required ShipPanelInMission holdPanel;
    public required PanelDead panelDead;
    public required ContacterPanel contacterPanel;
    public required ShipPanel shipPanel;
    public required NpcStationPanel npcStationPanel;
    public required NPCTraderPanel npcTraderPanel;

    public void ShowHoldPanel()
    {
        holdPanel.SceneObject.SetActive(true);
        holdPanel.Redrow(player.shipController);
        EventManager.OnShowShipPanelInSpace?.Invoke();
    }

    public void CloseHoldPanel()
    {
        holdPanel.SceneObject.SetActive(false);
        EventManager.OnHideShipPanelInSpace?.Invoke();
    }

    public void ShowEquipmentPanel()
    {
        GeneralUI.Current.topPanel.SwitchButtons(false);
        shipPanel.SwitchPanel(true);
        shipPanel.SetShipInSpace(player.shipController.SaveData);
        // Needs its pair in CloseEquipmentPanel; without that StartTime the area would stay
        // frozen.
        StopTime();
    }

    public void CloseEquipmentPanel()
    {
        GeneralUI.Current.topPanel.SwitchButtons(true);
        shipPanel.SwitchPanel(false);
        StartTime();
    }

    private IEnumerable<Wait> ShowDeath()
    {
        // Applied at once, before the wait, so the ship button changes at the moment of death and
        // the panel follows two seconds later.
        panelMissionDown.shipButton.iconImage.ApplyMaterial(true);
        yield return Wait.Seconds(DeathPanelDelay);

        // The wreck cruises on until now; the panel may be open for long, and would see the tank burnt dry.
        player.AbandonCruise();
        panelDead.OpenPanel();
    }
}
