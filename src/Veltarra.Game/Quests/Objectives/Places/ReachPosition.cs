/*
 * Completes when the player is near enough to the pointer's position, while in the pointer's area.
 */
namespace Veltarra.Game.Quests;

public sealed class ReachPosition : AreaPlaceObjective<ReachPositionData, ReachPositionSaveData>
{
    /// <summary>
    /// Both sides are squares, which saves a root: the default 500 means a radius of about 22.4.
    /// </summary>
    protected override bool HasArrived(MissionManager area) =>
        Vector3.DistanceSquared(Pointer.worldPosition, area.player.Placement.Position) <= data.arrivedDistance;
}

public sealed class ReachPositionData : ObjectiveData
{
    /// <summary>A squared distance.</summary>
    public float arrivedDistance = 500;
    public string taskTextKey = "DRReachPos";

    public override string TaskTextKey => taskTextKey;
}

public sealed class ReachPositionSaveData;
