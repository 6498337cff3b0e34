namespace Veltarra.Game.Npcs;

/// <summary>Keeps after something that moves. The target is not saved, and without one the ship goes to rest.</summary>
public sealed class FollowToPoint : AIAction<FollowToPointSteering, FollowToPointSaveData>
{
    public Placement? target;

    public override string Key => nameof(FollowToPoint);

    public override SteeringInfo GetSteering(MainEngine engine, Placement thisTransform)
    {
        if (target.OrNull() is { } followed)
            return steering.GetSterringInfo(engine, followed.Position, thisTransform);

        rootController.SetActionWithoutTask(ActionWithoutTask.sleepInPoint, changeImmidiately: true);
        return default;
    }
}

public sealed class FollowToPointSaveData;
