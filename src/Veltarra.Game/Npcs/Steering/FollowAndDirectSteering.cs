namespace Veltarra.Game.Npcs;

/// <summary>Flies to its own first point, and there turns to face its second.</summary>
public sealed class FollowAndDirectSteering : FollowSteering
{
    public Vector3 followTarget;
    public Vector3 directTarget;
    public Action? StopDistAndDirectAchieved;

    public override SteeringInfo GetSterringInfo(MainEngine engine, Vector3 moveTarget, Placement thisTransform)
    {
        var info = Steer(engine, thisTransform, followTarget, faceOnArrival: directTarget);
        if (!stopDistAchived)
            return info;

        StopDestinationAchieved?.Invoke();
        if (directAchived)
            StopDistAndDirectAchieved?.Invoke();
        return info;
    }
}
