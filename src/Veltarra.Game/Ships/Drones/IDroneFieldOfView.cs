namespace Veltarra.Game.Ships;

public enum Side
{
    left = 0,
    right = 1,
}

/// <summary>How a drone finds something to shoot on its side of the ship.</summary>
public interface IDroneFieldOfView : IDestroyable
{
    /// <summary>Gives the nearest point hit, or false and <see cref="Aim.NoTarget"/>.</summary>
    bool DetectTarget(float viewRadius, LayerMask mask, out Vector3 aimPoint, Side side);
}
