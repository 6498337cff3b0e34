namespace Veltarra.Game.Npcs;

/// <summary>A row of rays ahead of a hull, which find what is in the way and the side on which to pass it.</summary>
public sealed class ObstaclesDetectorRays
{
    private const float HardRight = 90;

    public readonly List<Placement> ignoreObjects = [];

    /// <summary>An action hands it over as it starts.</summary>
    public ShipPhysicalData physicalData { get; set; } = null!;

    public Placement root => physicalData.root;
    public float avoidDistance => physicalData.avoidDistance;
    public LayerMask obstacleDetectingMask => physicalData.obstacleDetectingMask;
    public Vector3[] rayStartPositions => physicalData.rayPoints;

    public bool CheckObstacles(out RayHit nearestHit, out float distToObstacle)
    {
        var found = false;
        nearestHit = default;
        foreach (var start in rayStartPositions)
        {
            if (IsBlocked(start, root.Forward, out var hit) && (!found || hit.Distance < nearestHit.Distance))
                (found, nearestHit) = (true, hit);
        }

        distToObstacle = nearestHit.Distance;
        return found;
    }

    /// <param name="bupassAngle">Positive for a turn to the right.</param>
    public bool FindFreePoint(Vector3 hitPos, out float bupassAngle)
    {
        // In the hull's frame a ray that is its own edge gives exactly 0; rounding would leave the ship at a standstill.
        var obstacle = root.ToLocalPoint(hitPos);
        bupassAngle = HardRight;
        if (FreePointNearest(obstacle) is not { } free)
            return false;

        var way = free - rayStartPositions[obstacle.X > free.X ? 0 : ^1];
        if (way.X != 0)
            bupassAngle = -MathF.Atan2(way.X, way.Z) * Scalar.RadiansToDegrees;
        return true;
    }

    /// <summary>True when the side that a turn by this angle leads to is clear.</summary>
    public bool ChecSideObstacles(float angle) =>
        angle == 0
        || !IsBlocked(
            rayStartPositions[angle > 0 ? ^1 : 0],
            StaticMethods.GetDirectionFromAngleInDegree(angle, root.Forward, root.Right),
            out _
        );

    public bool CheckIgnoreObstacle(Placement obsTransform)
    {
        foreach (var ignored in ignoreObjects)
        {
            if (obsTransform == ignored || obsTransform.SceneObject.IsInside(ignored.SceneObject))
                return true;
        }

        return false;
    }

    private Vector3? FreePointNearest(Vector3 obstacle)
    {
        Vector3? nearest = null;
        foreach (var start in rayStartPositions)
        {
            var end = start + Vector3.Forward * avoidDistance;
            var isNearer =
                nearest is not { } best || Vector3.Distance(end, obstacle) < Vector3.Distance(best, obstacle);
            if (isNearer && !IsBlocked(start, root.Forward, out _))
                nearest = end;
        }

        return nearest;
    }

    private bool IsBlocked(Vector3 start, Vector3 direction, out RayHit hit) =>
        Probe.Ray(root.ToWorldPoint(start), direction, out hit, avoidDistance, obstacleDetectingMask)
        && !CheckIgnoreObstacle(hit.Collider.Placement);
}
