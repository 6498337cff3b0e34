namespace Veltarra.Game.Quests;

/// <summary>Pick up so many items into the hold.</summary>
public sealed class CollectItems : CountingObjective<CollectItemsData, CollectItemsSaveData>
{
    protected override List<ItemBatch> Counters => saveData.collectedItems;

    // Most objects have no type, and an objective that names none does not mean them.
    public override bool Targets(IAreaObject areaObject) =>
        data.highlightObjectsType != "" && data.highlightObjectsType == areaObject.Type;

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
