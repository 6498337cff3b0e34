/*
 * Completes by a click and not by an event, so it subscribes to nothing. ClickDoing checks the
 * place and the hold, sets the saved flag that IsMet reads, runs CheckComplite and only then takes
 * the goods. CountOf serves both the check and the displayed lines, and its answer changes once
 * the flag is set.
 */
namespace Veltarra.Game.Quests;

/// <summary>Hand goods of your own over at a station, all at once.</summary>
public sealed class DeliverItemsToNPCStation : Objective<DeliverItemsToNPCStationData, DeliverItemsToNPCStationSaveData>
{
    protected override bool IsMet => saveData.complited;

    private bool HasAllItems => data.reqItems.TrueForAll(required => CountOf(required.key) >= required.count);

    /// <summary>
    /// With no area loaded, or the panel closed, the pattern fails and this is false.
    /// </summary>
    private bool IsAtItsStation =>
        MissionManager.instance?.npcStationPanel is { IsOpen: true, Station: { } station }
        && station.Key == data.stationKey;

    /// <summary>
    /// Enter sets active only when its first test fails, so an objective restored with the flag set
    /// completes on entry and offers no task.
    /// </summary>
    public override bool HaveTaskInNpcStation(string stationKey) =>
        stationKey == data.stationKey && !complite && active;

    public override string GetDoText() => LocalizationManager.Localize(data.doTextKey);

    public override List<string> resonBlockDoing() =>
        HasAllItems ? [] : [LocalizationManager.Localize("DRDelivToNPCStatBR_1")];

    /// <summary>The quest moves on, or ends, while the goods are still aboard; they leave the hold after.</summary>
    public override void ClickDoing()
    {
        // Worked out before the flag is set, because afterwards CountOf returns the required
        // amounts and HasAllItems would no longer look at the hold. A second click gives false
        // here, so the goods are not taken twice.
        var handsOver = !saveData.complited && IsAtItsStation && HasAllItems;
        saveData.complited |= handsOver;
        CheckComplite();
        if (!handsOver)
            return;

        foreach (var required in data.reqItems)
            GameManager.GameInfo.CurrentShip.TakeItemFromHold(required.key, required.count);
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
