/*
 * Fills the hold from the station on a click: the inherited ClickDoing passes each unfinished item
 * to Move and adds the result to the saved progress.
 */
namespace Veltarra.Game.Quests;

/// <summary>Take freight on board at a station. It must all fit at once.</summary>
public sealed class LoadInNpcStation : FreightObjective<LoadInNpcStationData, LoadInNpcStationSaveData>
{
    /// <summary>
    /// With no ship in flight the comparison with null is false, so the reason is given.
    /// </summary>
    public override List<string> resonBlockDoing() =>
        FlyingShip?.GetFreePlaceInHold() >= Remaining ? [] : [LocalizationManager.Localize("DRLoadInNpcStationBR_1")];

    protected override int Move(ShipSaveData ship, string itemKey, int count)
    {
        // Free space is read again for each item, since the one before may have used some.
        count = Math.Min(count, ship.GetFreePlaceInHold());
        if (count > 0)
            ship.AddItemToHold(itemKey, count);
        return count;
    }
}

public sealed class LoadInNpcStationData : FreightData
{
    public string taskTextKey = "DRLoadInNpcStation";
    public string doTextKey = "DRLoadInNpcStation_DoText";

    public override string TaskTextKey => taskTextKey;
    public override string DoTextKey => doTextKey;
}

public sealed class LoadInNpcStationSaveData : FreightSaveData;
