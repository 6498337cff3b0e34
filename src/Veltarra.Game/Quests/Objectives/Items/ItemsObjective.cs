namespace Veltarra.Game.Quests;

/// <summary>An objective that asks for an amount of each of some items. It takes none of them away.</summary>
public abstract class ItemsObjective<TData, TSave> : Objective<TData, TSave>
    where TData : ItemsObjectiveData, new()
    where TSave : class, new()
{
    protected override bool IsMet => data.reqItems.TrueForAll(required => CountOf(required.key) >= required.count);

    /// <summary>Stands between an item's name and its numbers.</summary>
    protected virtual string Separator => ": ";

    protected abstract int CountOf(string itemKey);

    protected override IEnumerable<RequirementText> Lines(bool taked) =>
        data.reqItems.Select(required => RequirementText.OfItem(required, CountOf(required.key), taked, Separator));
}

public abstract class ItemsObjectiveData : ObjectiveData
{
    public List<ItemBatch> reqItems = [];
}
