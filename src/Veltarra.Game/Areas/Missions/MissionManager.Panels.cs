namespace Veltarra.Game.Areas;

// The panels of the flight view.
public sealed partial class MissionManager
{
    private const float DeathPanelDelay = 2;

    public required PanelMissionDown panelMissionDown;
    public required ShipPanelInMission holdPanel;
    public required PanelDead panelDead;
    public required ContacterPanel contacterPanel;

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

    private IEnumerable<Wait> ShowDeath()
    {
        panelMissionDown.shipButton.iconImage.ApplyMaterial(true);
        yield return Wait.Seconds(DeathPanelDelay);
        panelDead.OpenPanel();
    }
}
