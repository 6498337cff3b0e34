namespace Veltarra.Game.Ships;

public sealed class ToolWithBuff : ToolData
{
    public required BuffData buffData;
}
