namespace Veltarra.Game.Ships;

public sealed class FuelKit : ToolData
{
    public int RestoredFuelNum;

    public FuelKit() => toolType = ToolType.fuelKit;
}
