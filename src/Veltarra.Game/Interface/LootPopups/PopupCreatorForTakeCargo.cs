/*
 * Merges pickups that share an item key into one pending batch, and shows it once that item has
 * gone a short random delay without another pickup. CreatePopup only fills the dictionary. OnFrame
 * ages the entries and hands each ripe one to CreatePopupImmidiately, which draws a popup from the
 * pool.
 */
namespace Veltarra.Game.Interface;

/// <summary>Adds up what is picked up of an item until there is a lull, then shows the sum in one popup at the ship.</summary>
public sealed class PopupCreatorForTakeCargo : Component
{
    public required SceneObject container;
    public required PoolFloatingPopupWithIcon pool;
    public float minPopupDelay = 0.25f;
    public float maxPopupDelay = 0.5f;

    private readonly Dictionary<string, DelayedTakenCargo> delayedTakenCargos = [];

    public void CreatePopup(ItemBatchWithData batch)
    {
        if (!GameManager.GameInfo.showLootPopups)
            return;

        if (!delayedTakenCargos.TryGetValue(batch.data.key, out var pending))
            delayedTakenCargos[batch.data.key] = pending = new(batch.data, Rng.Range(minPopupDelay, maxPopupDelay));

        pending.itemBatch.count += batch.count;
        // Each pickup restarts the wait: with a delay of 0.4 s, pickups at 0 and 0.3 s give one
        // popup at about 0.7 s.
        pending.timer = 0;
    }

    public void CreatePopupImmidiately(ItemBatchWithData batch, Vector3 worldPosition)
    {
        var popup = pool.GetObject();
        popup.SceneObject.SetParent(container, keepWorldPose: false);
        popup.Init(StaticMethods.ReductionOfNumbers(batch.count), batch.data.icon, worldPosition);
    }

    protected override void OnFrame()
    {
        foreach (var (key, pending) in delayedTakenCargos)
        {
            pending.timer += Clock.FrameTime;
            if (pending.timer < pending.delay)
                continue;

            // Dictionary allows removal during its own foreach in modern .NET, but adding a key
            // here would make the next step throw.
            delayedTakenCargos.Remove(key);
            CreatePopupImmidiately(pending.itemBatch, MissionManager.Current.player.Placement.Position);
        }
    }

    private sealed class DelayedTakenCargo(ItemData item, float delay)
    {
        public readonly ItemBatchWithData itemBatch = new(item, 0);
        public readonly float delay = delay;
        public float timer;
    }
}
