/*
 * Applies buffData to the player through BuffsManager, for tools whose effect is a buff.
 */
namespace Veltarra.Game.Ships;

public sealed class ToolWithBuff : ToolData
{
    public required BuffData buffData;

    public override void CallEffect()
    {
        GeneralAudioManager.instance?.PlayRepairKit();
        BuffsManager.Current.AddBuff(buffData);
    }
}
