namespace Veltarra.Game.Quests;

/// <summary>Counts the items that come by while it is active. The counters are saved, and are not capped.</summary>
public abstract class CountingObjective<TData, TSave> : ItemsObjective<TData, TSave>
    where TData : ItemsObjectiveData, new()
    where TSave : class, new()
{
    protected abstract List<ItemBatch> Counters { get; }

    /// <summary>Leaves one counter for each required item, whatever the quest asked for when it was saved.</summary>
    public override void Init(string dataText, string saveText, Transition owner)
    {
        base.Init(dataText, saveText, owner);
        var aligned = data.reqItems.ConvertAll(required => new ItemBatch(CountOf(required.key), required.key));
        Counters.Clear();
        Counters.AddRange(aligned);
    }

    protected sealed override int CountOf(string itemKey) => CounterOf(itemKey)?.count ?? 0;

    protected void Count(ItemBatch batch)
    {
        if (CounterOf(batch.key) is not { } counter)
            return;

        counter.count += batch.count;
        CheckComplite();
    }

    private ItemBatch? CounterOf(string itemKey) => Counters.Find(counter => counter.key == itemKey);
}
