namespace Veltarra.Game.Quests;

/// <summary>Pick up so many items into the hold.</summary>
public sealed class CollectItems : CountingObjective<CollectItemsData, CollectItemsSaveData>
{
    protected override List<ItemBatch> Counters => saveData.collectedItems;

    /// <summary>
    /// Met only in flight: at the station even a full count waits, for a pick-up or a start of the game in flight.
    /// An objective that asks for nothing is met anywhere.
    /// </summary>
    protected override bool IsMet => data.reqItems.Count == 0 || MissionManager.instance is not null && base.IsMet;

    /// <summary>An objective that names no type means the objects that have none.</summary>
    public override bool Targets(IAreaObject areaObject) => data.highlightObjectsType == areaObject.Type;

    protected override void Subscribe() => EventManager.OnPlayerTakeCargo += Count;

    protected override void Unsubscribe() => EventManager.OnPlayerTakeCargo -= Count;
}

public sealed class CollectItemsData : ItemsObjectiveData
{
    public string highlightObjectsType = "";
    public string taskTextKey = "DRCollect";

    public override string TaskTextKey => taskTextKey;
}

public sealed class CollectItemsSaveData
{
    public List<ItemBatch> collectedItems = [];
}
