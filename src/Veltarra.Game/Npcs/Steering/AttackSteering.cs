namespace Veltarra.Game.Npcs;

/// <summary>How an attacker lies to its target.</summary>
/// <param name="targetPosition">Where the aiming ray ends on something, or zero.</param>
/// <param name="directSuit">What the ray hits is the target.</param>
/// <param name="distSuit">It is within the stop distance.</param>
/// <param name="distToTarget">From centre to centre.</param>
public readonly record struct InfosForDefaultGun(
    Vector3 targetPosition,
    bool directSuit,
    bool distSuit,
    float distToTarget
);

/// <summary>Closes in on a ship and keeps the bow on it.</summary>
public sealed class AttackSteering : FollowSteering
{
    private const float AimLength = 140;

    public override SteeringInfo GetSterringInfo(MainEngine engine, Vector3 moveTarget, Placement thisTransform) =>
        default;

    public SteeringInfo GetSteeringInfoForDefaultGun(
        MainEngine engine,
        Placement attackTarget,
        ShipController shipContoller,
        float stopDistance,
        ref InfosForDefaultGun infos
    )
    {
        stopDist = stopDistance;
        var (ship, hull, target) = (shipContoller.Placement, shipContoller.physicalData, attackTarget.Position);
        var info = Steer(engine, ship, target, faceOnArrival: target);

        var muzzle = hull.root.ToWorldPoint(hull.rootOffset);
        var onTarget =
            Probe.Ray(muzzle, ship.Forward, out var hit, AimLength, LayerMask.All, triggers: false)
            && (hit.Collider.Placement == attackTarget || hit.Collider.SceneObject.IsInside(attackTarget.SceneObject));
        infos = new(hit.Point, onTarget, stopDistAchived, Vector3.Distance(ship.Position, target));
        return info;
    }
}
