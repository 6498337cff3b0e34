namespace Veltarra.Game.Quests;

/// <summary>Carry so many items at once. It is tested on entry and on each pick-up of one of them.</summary>
public sealed class HaveItemsInHold : ItemsObjective<HaveItemsInHoldData, CollectItemsSaveData>
{
    protected override string Separator => " ";

    protected override int CountOf(string itemKey) =>
        MissionManager.instance is null ? 0 : GameManager.GameInfo.CurrentShip.CheckItemCount(itemKey);

    protected override void Subscribe() => EventManager.OnPlayerTakeCargo += OnPlayerCollect;

    protected override void Unsubscribe() => EventManager.OnPlayerTakeCargo -= OnPlayerCollect;

    private void OnPlayerCollect(ItemBatch batch)
    {
        if (data.reqItems.Exists(required => required.key == batch.key))
            CheckComplite();
    }
}

public sealed class HaveItemsInHoldData : ItemsObjectiveData
{
    public string taskTextKey = "DRHaveResInHold";

    public override string TaskTextKey => taskTextKey;
}
