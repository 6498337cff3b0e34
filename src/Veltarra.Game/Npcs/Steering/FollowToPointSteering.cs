namespace Veltarra.Game.Npcs;

/// <summary>Flies to a point and there lets go of the stick, without turning.</summary>
public class FollowToPointSteering : FollowSteering
{
    public override SteeringInfo GetSterringInfo(MainEngine engine, Vector3 moveTarget, Placement thisTransform) =>
        Vector3.Distance(thisTransform.Position, moveTarget) <= stopDist
            ? default
            : base.GetSterringInfo(engine, moveTarget, thisTransform);
}

public sealed class SleepInPointSteering : FollowToPointSteering;
