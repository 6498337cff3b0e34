namespace Veltarra.Game.Areas;

/// <summary>Opens the hold in flight.</summary>
public sealed class ButtonHold : Component
{
    public void ClickHold()
    {
        if (!MissionManager.PlayerShipInfo.isDead)
            MissionManager.Current.ShowHoldPanel();
    }
}
