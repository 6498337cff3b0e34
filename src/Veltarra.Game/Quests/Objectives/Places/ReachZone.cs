/*
 * Completes in the pointer's area when the last zone entered is the pointer's zone, which
 * EnterZone records and tests at once and the base class tests again each frame.
 */
namespace Veltarra.Game.Quests;

/// <summary>Needs an entry while it listens: being inside the zone already does not count.</summary>
public sealed class ReachZone : AreaPlaceObjective<ReachZoneData, ReachZoneSaveData>
{
    private string lastEnterZoneKey = "";

    protected override bool HasArrived(MissionManager area) => lastEnterZoneKey == Pointer.zoneKey;

    protected override void Subscribe() => EventManager.OnEnterZone += EnterZone;

    protected override void Unsubscribe() => EventManager.OnEnterZone -= EnterZone;

    private void EnterZone(string zoneKey)
    {
        // Stored before the test, which compares it. It is not part of the save record, so a
        // restored objective starts without it.
        lastEnterZoneKey = zoneKey;
        CheckComplite();
    }
}

public sealed class ReachZoneData : ObjectiveData
{
    public string taskTextKey = "DRReachZone";

    public override string TaskTextKey => taskTextKey;
}

public sealed class ReachZoneSaveData;
