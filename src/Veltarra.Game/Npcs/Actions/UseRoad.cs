namespace Veltarra.Game.Npcs;

/// <summary>Rides a trade road from a ring to its end.</summary>
public sealed class UseRoad : AIAction<UseRoadSteering, UseRoadSaveData>
{
    public required RoadRing ring;
    public bool reverse;

    public override string Key => nameof(UseRoad);

    public void EndRoadUse()
    {
        rootController.EndUseRoad -= EndRoadUse;
        End();
    }

    public override void ActionUpdate()
    {
        // No road has taken the helm, so none would ever end this action.
        if (rootController.controllAllowed)
        {
            Log.Warning($"The ride of \"{rootController.Key}\" on the road \"{saveData.roadKey}\" is dropped.");
            EndRoadUse();
        }
    }

    public override SteeringInfo GetSteering(MainEngine engine, Placement thisTransform) => default;

    protected override void Begin(bool resumed)
    {
        rootController.EndUseRoad -= EndRoadUse;
        rootController.EndUseRoad += EndRoadUse;
        if (resumed)
            MissionManager.Current.roads.Find(road => road.Key == saveData.roadKey)?.SetMover(rootController, saveData);
        else
            ring.parentRoad.StartMove(rootController, ring, reverse, saveData);
    }
}
