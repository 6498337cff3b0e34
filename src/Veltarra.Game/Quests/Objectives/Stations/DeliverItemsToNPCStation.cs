namespace Veltarra.Game.Quests;

/// <summary>Hand goods of your own over at a station, all at once.</summary>
public sealed class DeliverItemsToNPCStation : Objective<DeliverItemsToNPCStationData, DeliverItemsToNPCStationSaveData>
{
    protected override bool IsMet => saveData.complited;

    private bool HasAllItems => data.reqItems.TrueForAll(required => CountOf(required.key) >= required.count);

    private bool IsAtItsStation =>
        MissionManager.instance?.npcStationPanel is { IsOpen: true, Station: { } station }
        && station.Key == data.stationKey;

    public override bool HaveTaskInNpcStation(string stationKey) =>
        stationKey == data.stationKey && !complite && active;

    public override string GetDoText() => LocalizationManager.Localize(data.doTextKey);

    public override List<string> resonBlockDoing() =>
        HasAllItems ? [] : [LocalizationManager.Localize("DRDelivToNPCStatBR_1")];

    public override void ClickDoing()
    {
        if (!saveData.complited && IsAtItsStation && HasAllItems)
        {
            saveData.complited = true;
            foreach (var required in data.reqItems)
                GameManager.GameInfo.CurrentShip.TakeItemFromHold(required.key, required.count);
        }

        CheckComplite();
    }

    protected override IEnumerable<RequirementText> Lines(bool taked) =>
        data.reqItems.Select(required => RequirementText.OfItem(required, CountOf(required.key), taked, " "));

    private int CountOf(string itemKey)
    {
        // What was handed over goes on counting, or the finished quest would read "0/20".
        if (saveData.complited)
            return data.reqItems.Find(required => required.key == itemKey)?.count ?? 0;

        return MissionManager.instance is null ? 0 : GameManager.GameInfo.CurrentShip.CheckItemCount(itemKey);
    }
}

public sealed class DeliverItemsToNPCStationData : ObjectiveData
{
    public string stationKey = "";
    public List<ItemBatch> reqItems = [];
    public string taskTextKey = "DRDeliverItemsToNPCStation";
    public string doTextKey = "DRDelivIToNPCStat_DoText";

    public override string TaskTextKey => taskTextKey;
}

public sealed class DeliverItemsToNPCStationSaveData
{
    public bool complited;
}
