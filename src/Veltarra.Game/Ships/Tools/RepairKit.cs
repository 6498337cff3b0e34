/*
 * Adds restoreHPNum to the health in the player ship's save data, then has the ship's health
 * display redraw from it.
 */
namespace Veltarra.Game.Ships;

public sealed class RepairKit : ToolData
{
    public int restoreHPNum = 10;

    public RepairKit() => toolType = ToolType.repairKit;

    public override void CallEffect()
    {
        GeneralAudioManager.instance?.PlayRepairKit();
        var ship = MissionManager.Current.player.shipController;
        ship.SaveData.AddHealth(restoreHPNum);
        ship.shipHealth.Redraw();
    }
}
