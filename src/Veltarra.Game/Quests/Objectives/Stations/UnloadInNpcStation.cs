/*
 * Takes freight out of the hold on each click and saves the running total, until nothing remains.
 */
namespace Veltarra.Game.Quests;

/// <summary>Hand freight over at a station, in as many goes as it takes.</summary>
public sealed class UnloadInNpcStation : FreightObjective<UnloadInNpcStationData, UnloadInNpcStationSaveData>
{
    public override List<string> resonBlockDoing() =>
        Progress.Any(entry =>
            entry.Required.count > entry.Moved.count && FlyingShip?.CheckItemCount(entry.Required.key) > 0
        )
            ? []
            : [LocalizationManager.Localize("DRUnloadInNpcStationBR_1")];

    protected override int Move(ShipSaveData ship, string itemKey, int count)
    {
        // With 10 required, 4 moved and 3 aboard, 6 are asked for and 3 are taken; the total
        // becomes 7 and a later click can bring the rest.
        count = Math.Min(count, ship.CheckItemCount(itemKey));
        if (count > 0)
            ship.TakeItemFromHold(itemKey, count);
        return count;
    }

    /// <summary>
    /// There is no event to leave; Exit calls this once an active objective ends, so leftover quest
    /// items are destroyed before the transition is checked.
    /// </summary>
    protected override void Unsubscribe() => DestroyQuestItems();
}

public sealed class UnloadInNpcStationData : FreightData
{
    public string taskTextKey = "DRUnloadInNpcStation";
    public string doTextKey = "DRUnloadInNpcStation_DoText";

    public override string TaskTextKey => taskTextKey;
    public override string DoTextKey => doTextKey;
}

public sealed class UnloadInNpcStationSaveData : FreightSaveData;
