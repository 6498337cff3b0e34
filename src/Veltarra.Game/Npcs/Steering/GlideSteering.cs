namespace Veltarra.Game.Npcs;

/// <summary>Straight ahead, at the throttle that covers a distance in a given time.</summary>
public abstract class GlideSteering : Steering
{
    public float duration = 3;
    public float distance = 10;

    public override SteeringInfo GetSterringInfo(MainEngine engine, Vector3 moveTarget, Placement thisTransform) =>
        new(distance / duration / engine.SpeedForwardMove, 0, false, false);
}

public sealed class LandSteering : GlideSteering;

public sealed class TakeoffSteering : GlideSteering;
