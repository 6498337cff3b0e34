/*
 * Begin picks a waypoint, GetSteering flies to it, and the steering's StopDestinationAchieved
 * brings TargetAchieved, which moves on to the next. When there is none, the action ends.
 * TargetTransform and the saved curPointId are changed together, so that a resumed flight heads
 * for the same point.
 */
namespace Veltarra.Game.Npcs;

/// <summary>Flies a chain of waypoints.</summary>
public sealed class Follow : AIAction<FollowSteering, FollowSaveData>
{
    public required List<Placement> waypoints;

    private Placement? TargetTransform;

    public override string Key => nameof(Follow);

    public void Init()
    {
        // Removing before adding keeps one subscription over repeated starts; with two, each
        // arrival would skip a waypoint.
        steering.StopDestinationAchieved -= TargetAchieved;
        steering.StopDestinationAchieved += TargetAchieved;
    }

    public void StartActionFromPoint(int waypointId)
    {
        // An empty route lands here too: its target becomes null, and GetSteering then returns the
        // default.
        if (waypointId < 0 || waypointId >= waypoints.Count)
        {
            Log.Warning($"{this} has no waypoint {waypointId}, and starts from its first.");
            waypointId = 0;
        }

        (TargetTransform, saveData.curPointId) = (waypoints.ElementAtOrDefault(waypointId), waypointId);
    }

    /// <summary>
    /// Call it after StartAction, which supplies rootController and whose Begin would overwrite the
    /// choice.
    /// </summary>
    public void StartFromClosestPoint() => TargetTransform = GetClosestPoint(rootController.thisTransform);

    public Placement? GetClosestPoint(Placement thisTransform)
    {
        var closest = waypoints.MinBy(point => Vector3.Distance(point.Position, thisTransform.Position));
        if (closest is not null)
            saveData.curPointId = waypoints.IndexOf(closest);
        return closest;
    }

    public void TargetAchieved()
    {
        TargetTransform = GetNextPoint();
        if (TargetTransform is null)
            EndFollow();
    }

    /// <summary>
    /// The point after the first listing of the one flown to. A route that names a point twice thus loops back
    /// from its second listing, which makes a patrol.
    /// </summary>
    public Placement? GetNextPoint()
    {
        // On the route A, B, C, B the search from the second B finds the first and returns C, so
        // the ship goes on between B and C. The last entry is not searched, as nothing follows it.
        for (var i = 0; i < waypoints.Count - 1; i++)
        {
            if (waypoints[i] == TargetTransform)
            {
                saveData.curPointId = i + 1;
                return waypoints[i + 1];
            }
        }

        return null;
    }

    /// <summary>
    /// Calls End directly, because StopAction returns at once unless isActive is set, which this
    /// class does not do.
    /// </summary>
    public void EndFollow() => End();

    public override SteeringInfo GetSteering(MainEngine engine, Placement thisTransform) =>
        TargetTransform is null ? default : steering.GetSterringInfo(engine, TargetTransform.Position, thisTransform);

    protected override void Begin(bool resumed)
    {
        Init();
        StartActionFromPoint(saveData.curPointId);
    }
}

public sealed class FollowSaveData
{
    /// <summary>The waypoint that is being flown to.</summary>
    public int curPointId;
}
