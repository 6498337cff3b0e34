namespace Veltarra.Game.Ships;

/// <summary>Looks for a drone's target among all that is in reach on its side, and not hidden behind something else.</summary>
public sealed class FieldOfViewOverlapSphere : Component, IDroneFieldOfView
{
    /// <summary>Everything that it sees: targets, and what can hide them.</summary>
    public required LayerMask _obstacleMask;
    public bool _debug;

    private readonly List<Collider> candidates = [];

    public bool DetectTarget(float viewRadius, LayerMask mask, out Vector3 aimPoint, Side side)
    {
        aimPoint = Aim.NoTarget;
        var (origin, nearest) = (Placement.Position, float.MaxValue);
        foreach (var candidate in Probe.Sphere(origin, viewRadius, _obstacleMask, candidates, triggers: false))
        {
            var position = candidate.Placement.Position;
            if (
                SideOf(position) != side
                || !Probe.Ray(origin, position - origin, out var hit, viewRadius, _obstacleMask, triggers: false)
            )
                continue;

            if (!mask.Contains(hit.Collider.SceneObject.Layer) || hit.Distance >= nearest)
                continue;

            (nearest, aimPoint) = (hit.Distance, hit.Point);
            if (_debug)
                Report(hit);
        }

        return nearest < float.MaxValue;
    }

    private Side SideOf(Vector3 position) => Placement.ToLocalPoint(position).X < 0 ? Side.left : Side.right;

    private void Report(RayHit hit)
    {
        Log.Info($"I fire in {hit.Collider.SceneObject.Name}");
        DevelopmentLines.Line(Placement.Position, hit.Point, new Color(1, 0, 0, 1));
    }
}
