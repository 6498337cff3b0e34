namespace Veltarra.Game.Ships;

public sealed class RepairKit : ToolData
{
    public int restoreHPNum = 10;

    public RepairKit() => toolType = ToolType.repairKit;
}
