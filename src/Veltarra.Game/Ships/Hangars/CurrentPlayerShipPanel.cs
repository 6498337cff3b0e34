/*
 * Loads the current ship into the view on opening, and tells listeners of the opening or closing
 * before the base panel switches.
 */
namespace Veltarra.Game.Ships;

public sealed class CurrentPlayerShipPanel : UIPanel
{
    public required ShipPanel shipPanel;

    public override UIPanel SwitchPanel(bool isOn)
    {
        if (isOn)
            Redraw();
        (isOn ? EventManager.OnShowCurrentShipPanel : EventManager.OnHideCurrentShipPanel)?.Invoke();
        return base.SwitchPanel(isOn);
    }

    public void Close() => SwitchPanel(false);

    private void Redraw()
    {
        shipPanel.SetShip(GameManager.GameInfo.CurrentShip);
        EventManager.OnShipChoosed?.Invoke(GameManager.GameInfo.CurrentShip);
    }
}
