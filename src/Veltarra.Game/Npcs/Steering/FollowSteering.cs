namespace Veltarra.Game.Npcs;

/// <summary>Flies to a point, round whatever lies in the way.</summary>
public class FollowSteering : Steering
{
    private const float SlowingDistance = 100;
    private const float DeadAheadAngle = 0.5f;
    private const float LeastBypassAngle = 0.1f;

    public readonly ObstaclesDetectorRays obstaclesDetector = new();

    /// <summary>Whether it may ask for the cruise engine.</summary>
    public bool useMainEngine = true;
    public bool stopMineEngineNearDestination = true;
    public bool avoidObstaclesIfStay;

    /// <summary>The turn, by the angle to the target as a share of 180 degrees.</summary>
    public Curve rotateCurve = Curve.Constant(1);

    /// <summary>The throttle, by the way that is left as a share of <see cref="SlowingDistance"/>.</summary>
    public Curve moveCurve = Curve.Constant(1);
    public float stopDist = 2.5f;

    /// <summary>In every step that is spent within the stop distance.</summary>
    public Action? StopDestinationAchieved;

    private float bypassAngle;
    private float distToObstacle;
    private float lastPhysicalSpeed;
    private float vertical;
    private bool cruise;

    public bool obstacleDetected { get; private set; }
    public bool stopDistAchived { get; private set; }
    public bool directAchived { get; private set; }

    public override SteeringInfo GetSterringInfo(MainEngine engine, Vector3 moveTarget, Placement thisTransform)
    {
        var info = Steer(engine, thisTransform, moveTarget, faceOnArrival: moveTarget);
        if (stopDistAchived)
            StopDestinationAchieved?.Invoke();
        return info;
    }

    public bool DetectObstacles(out float bypassAngle, out float distToObstacle)
    {
        bypassAngle = 0;
        if (!obstaclesDetector.CheckObstacles(out var nearest, out distToObstacle))
            return false;

        obstaclesDetector.FindFreePoint(nearest.Point, out bypassAngle);
        return true;
    }

    protected SteeringInfo Steer(MainEngine engine, Placement ship, Vector3 target, Vector3 faceOnArrival)
    {
        cruise = useMainEngine;
        if (engine.PhysicalSpeed != 0)
            lastPhysicalSpeed = engine.PhysicalSpeed;

        obstacleDetected = DetectObstacles(out bypassAngle, out distToObstacle);
        vertical = GetVertical(Vector3.Distance(ship.Position, target));
        var horizontal = GetHorizontal(engine, ship, stopDistAchived ? faceOnArrival : target);
        return new(vertical, horizontal, false, cruise);
    }

    private float GetVertical(float distance)
    {
        // Judged anew even behind an obstacle: an arrival left over from the last waypoint would skip all the others.
        stopDistAchived = distance <= stopDist;
        if (stopDistAchived)
        {
            cruise = false;
            return avoidObstaclesIfStay && obstacleDetected ? 1 : 0;
        }

        if (obstacleDetected && distToObstacle <= lastPhysicalSpeed)
            return 0;

        if (stopMineEngineNearDestination && distance < 2 * stopDist)
            cruise = false;
        return moveCurve.Evaluate(Scalar.Clamp01((distance - stopDist) / SlowingDistance));
    }

    private float GetHorizontal(MainEngine engine, Placement ship, Vector3 target)
    {
        if (obstacleDetected)
            return Swerve();

        var dir = ship.ToLocalDirection(target - ship.Position);
        var angle = MathF.Atan2(dir.X, dir.Z) * Scalar.RadiansToDegrees;
        directAchived = MathF.Abs(angle) <= DeadAheadAngle;
        if (directAchived)
            return 0;

        var turn = MathF.Sign(angle) * rotateCurve.Evaluate(MathF.Abs(angle) / 180);
        if (obstaclesDetector.ChecSideObstacles(engine.GetEvaluatedTurnAngle(turn)))
            return turn;

        if (avoidObstaclesIfStay && stopDistAchived)
            vertical = 1;
        return 0;
    }

    private float Swerve()
    {
        if (MathF.Abs(bypassAngle) <= LeastBypassAngle)
            return 0;

        cruise = false;
        return MathF.Sign(bypassAngle);
    }
}
