namespace Veltarra.Game.Areas;

/// <summary>Knows the area's loot, and which of it lies within reach of the player's collector.</summary>
public sealed class LootManager : SceneSingleton<LootManager>
{
    /// <summary>Tells whether loot lies in the collector that is not coming in by itself.</summary>
    public readonly BindableEvent<bool> OnMarkerRedrawn = new();

    private readonly List<Loot> loots = [];

    private static Collector Collector => MissionManager.Current.player.collector;

    // A piece that was taken stays listed until the frame's end.
    private IEnumerable<Loot> InCollector => loots.Where(loot => loot.inPlayerCollector && !loot.IsDoomed);

    /// <summary>The thrown-out cargo within reach, if there is any.</summary>
    public static LootFromPlayer? GetPlayersLootInCollector() =>
        Current.InCollector.OfType<LootFromPlayer>().FirstOrDefault();

    /// <summary>Offers the pieces within reach to the collector again, for when room has been made.</summary>
    public static void CheckStartMagnetting()
    {
        if (!GameManager.GameInfo.autocollectLoot)
            return;

        foreach (var loot in Current.InCollector)
            loot.StartMagnetting(Collector.trigger);
    }

    public void AddLoot(Loot loot, bool redrawMarker)
    {
        if (!loots.Contains(loot))
            loots.Add(loot);
        if (redrawMarker)
            RedrawMarker();
    }

    public void RemoveLoot(Loot loot)
    {
        loots.Remove(loot);
        RedrawMarker();
    }

    public void RedrawMarker() =>
        OnMarkerRedrawn.Invoke(
            loots.Exists(static loot => loot is { inPlayerCollector: true, autocollectable: true, magneted: false })
        );

    /// <summary>One new batch for each item within reach.</summary>
    public List<ItemBatchWithData> GetLootsInCollector() =>
        [
            .. InCollector
                .SelectMany(loot => loot.items)
                .GroupBy(batch => batch.data.key)
                .Select(same => new ItemBatchWithData(same.First().data, same.Sum(batch => batch.count))),
        ];

    /// <summary>Takes the items out of the pieces within reach, newest first. Storing them is the caller's job.</summary>
    public void TakeLootManualy(string key, int number)
    {
        foreach (var loot in InCollector.Reverse())
        {
            if (number <= 0)
                return;
            if (loot.items.Find(batch => batch.data.key == key) is not { } held)
                continue;

            var taken = Math.Min(held.count, number);
            loot.TakeItem(key, taken);
            number -= taken;
        }
    }

    /// <summary>Notices pieces that the collector has not touched yet, such as those made in this frame.</summary>
    public void CheckLootInCollector()
    {
        foreach (var collider in Collector.GetObjectsInCollector())
        {
            if (collider.IsTrigger)
                collider.SceneObject.GetInParents<Loot>()?.inPlayerCollector = true;
        }
    }
}
