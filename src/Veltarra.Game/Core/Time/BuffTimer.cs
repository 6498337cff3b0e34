/*
 * Ties a buff to the task clock: when the time runs out, Done leaves the registry first and then
 * has BuffsManager remove the buff.
 */
namespace Veltarra.Game.Core;

public sealed class BuffTimer : BaseTask
{
    public string buffKey = "";

    public BuffTimer(string buffKey, float duration) => (this.buffKey, TimeToFinish) = (buffKey, duration);

    public override void Done()
    {
        base.Done();
        BuffsManager.instance?.RemoveBuff(this);
    }
}
