namespace Veltarra.Game.Interface;

/// <summary>Opens the ship's windows in flight together, and lets the hold's close button shut them together.</summary>
public sealed class CargoBayButton : Component
{
    public required Button _cargoCloseButton;

    public void Open()
    {
        var mission = MissionManager.Current;
        if (mission.player.shipController.shipHealth.isDead)
            return;

        mission.ShowEquipmentPanel();
        mission.ShowHoldPanel();

        // Once only, however often it is pressed before the hold is shut.
        _cargoCloseButton.Clicked.RemoveListener(Close);
        _cargoCloseButton.Clicked.AddListener(Close);
    }

    public void Close()
    {
        MissionManager.Current.CloseHoldPanel();
        MissionManager.Current.CloseEquipmentPanel();
        _cargoCloseButton.Clicked.RemoveListener(Close);
    }
}
