/*
 * Refuels the player's ship by RestoredFuelNum; the kind set in the constructor selects the fuel
 * check in ToolData.
 */
namespace Veltarra.Game.Ships;

public sealed class FuelKit : ToolData
{
    public int RestoredFuelNum;

    public FuelKit() => toolType = ToolType.fuelKit;

    public override void CallEffect()
    {
        GeneralAudioManager.instance?.PlayRepairKit();
        MissionManager.Current.player.shipController.engine.Refuel(RestoredFuelNum);
    }
}
