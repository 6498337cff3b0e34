/*
 * Keeps an indicator under the container for the buffs that run: at its start it builds them from
 * the timers in the save record, and from then on it follows the manager's events.
 * BuffsManager.Current throws without a manager, so one must exist before this starts.
 */
namespace Veltarra.Game.Ships;

/// <summary>Shows an indicator for each running buff.</summary>
public sealed class BuffsPanel : Component
{
    public required Template<BuffIndicator> indicatorPrefab;
    public required SceneObject container;

    private readonly List<BuffIndicator> indicators = [];

    public void AddIndicator(BuffData buff, BuffTimer timer) =>
        indicators.Add(indicatorPrefab.Instantiate(container).Init(buff, timer));

    public void RemoveIndicator(BuffTimer timer)
    {
        if (indicators.Find(indicator => indicator.BuffKey == timer.buffKey) is not { } ended)
            return;

        indicators.Remove(ended);
        ended.SceneObject.Destroy();
    }

    protected override void OnStarted()
    {
        foreach (var timer in GameManager.GameInfo.currentBuffs)
        {
            // A saved key that the dictionary lacks gets no indicator, which is why
            // RemoveIndicator accepts finding none.
            if (ItemStorage.BuffsDict.TryGetValue(timer.buffKey, out var buff))
                AddIndicator(buff, timer);
        }

        BuffsManager.Current.OnAddBuff += AddIndicator;
        BuffsManager.Current.OnRemoveBuff += RemoveIndicator;
    }

    protected override void OnDestroyed()
    {
        // Current would throw if the manager went first, so this asks instance.
        BuffsManager.instance?.OnAddBuff -= AddIndicator;
        BuffsManager.instance?.OnRemoveBuff -= RemoveIndicator;
    }
}
