/*
 * Adds each OnProduceItem batch to its saved counter through the inherited Count, so what was
 * produced before the objective began to listen does not count.
 */
namespace Veltarra.Game.Quests;

/// <summary>Take so many items out of the station's industry.</summary>
public sealed class ProduceItems : CountingObjective<ProduceItemsData, ProduceItemsSaveData>
{
    /// <summary>
    /// Must be the stored list and not a copy, since Init clears and refills it in place.
    /// </summary>
    protected override List<ItemBatch> Counters => saveData.producedItems;

    protected override void Subscribe() => EventManager.OnProduceItem += Count;

    protected override void Unsubscribe() => EventManager.OnProduceItem -= Count;
}

public sealed class ProduceItemsData : ItemsObjectiveData
{
    public string taskTextKey = "DRCollect";

    public override string TaskTextKey => taskTextKey;
}

public sealed class ProduceItemsSaveData
{
    public List<ItemBatch> producedItems = [];
}
