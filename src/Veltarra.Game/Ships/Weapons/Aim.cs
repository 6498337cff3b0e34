namespace Veltarra.Game.Ships;

public static class Aim
{
    /// <summary>The aim point that means "straight ahead". No real target lies exactly there.</summary>
    public static Vector3 NoTarget => Vector3.Forward;

    /// <summary>The way from a muzzle to an aim point, not normalised.</summary>
    public static Vector3 DirectionFrom(Placement muzzle, Vector3 targetPoint) =>
        targetPoint.IsNear(NoTarget) ? muzzle.Forward : targetPoint - muzzle.Position;
}
