namespace Veltarra.Game.Ships;

/// <summary>Looks for a drone's target with a level fan of rays, centred on its side of the ship.</summary>
public sealed class FieldOfViewDrone : Component, IDroneFieldOfView
{
    /// <summary>The fan's width in degrees.</summary>
    public required float ViewAngle;

    /// <summary>The gaps in the fan, at least 1. There is one ray more.</summary>
    public int _raysNumber = 10;
    public bool debug;

    public bool DetectTarget(float viewRadius, LayerMask mask, out Vector3 aimPoint, Side side)
    {
        aimPoint = Aim.NoTarget;
        var nearest = float.MaxValue;
        var (origin, heading) = (Placement.Position, Placement.EulerAngles.Y);
        for (var i = 0; i <= _raysNumber; i++)
        {
            var offBow = 90 + ViewAngle / 2 - ViewAngle / _raysNumber * i;
            var yaw = side == Side.right ? heading + offBow : heading - offBow;
            var direction = Quaternion.Euler(0, yaw, 0).Rotate(Vector3.Forward);
            if (debug)
                DevelopmentLines.Line(origin, origin + direction * viewRadius, Color.White);

            if (Probe.Ray(origin, direction, out var hit, viewRadius, mask, triggers: false) && hit.Distance < nearest)
                (nearest, aimPoint) = (hit.Distance, hit.Point);
        }

        return nearest < float.MaxValue;
    }
}
