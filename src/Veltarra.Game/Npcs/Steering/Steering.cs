namespace Veltarra.Game.Npcs;

/// <summary>A computer pilot's hand on the stick for one physics step: throttle, turn to the right, and two switches.</summary>
public readonly record struct SteeringInfo(float vertical, float horizontal, bool boost, bool cruiseEngine);

/// <summary>Turns a goal into stick values.</summary>
public abstract class Steering : Component
{
    public abstract SteeringInfo GetSterringInfo(MainEngine engine, Vector3 moveTarget, Placement thisTransform);
}

/// <summary>Hands off: the road moves the ship.</summary>
public sealed class UseRoadSteering : Steering
{
    public override SteeringInfo GetSterringInfo(MainEngine engine, Vector3 moveTarget, Placement thisTransform) =>
        default;
}
