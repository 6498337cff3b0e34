namespace Veltarra.Game.Ships;

/// <summary>The player's automatic aim: a level fan of rays ahead of the ship.</summary>
public sealed class FieldOfView : Component
{
    public required float ViewRadius;

    /// <summary>The fan's whole width, in degrees.</summary>
    public required float ViewAngle;

    public required LayerMask _targetMask;

    /// <summary>Rays to a degree.</summary>
    public required float _meshResolution;

    public Vector3 SelectedTarget { get; private set; } = Aim.NoTarget;

    /// <summary>The nearest point that a ray hits, or <see cref="Aim.NoTarget"/>.</summary>
    public Vector3 DetectHitFromRaycast()
    {
        var steps = Scalar.RoundToInt(ViewAngle * _meshResolution);
        var (origin, heading) = (Placement.Position, Placement.EulerAngles.Y);
        var nearest = float.PositiveInfinity;
        SelectedTarget = Aim.NoTarget;

        for (var i = 0; i <= steps; i++)
        {
            var angle = steps == 0 ? heading : heading - ViewAngle / 2 + ViewAngle / steps * i;
            var direction = DirectionFromAngle(angle, isGlobal: true);
            if (
                Probe.Ray(origin, direction, out var hit, ViewRadius, _targetMask, triggers: false)
                && hit.Distance < nearest
            )
                (nearest, SelectedTarget) = (hit.Distance, hit.Point);
        }

        return SelectedTarget;
    }

    public Vector3 DirectionFromAngle(float degrees, bool isGlobal)
    {
        var heading = isGlobal ? degrees : degrees + Placement.EulerAngles.Y;
        var (sin, cos) = MathF.SinCos(heading * Scalar.DegreesToRadians);
        return new Vector3(sin, 0, cos);
    }
}
