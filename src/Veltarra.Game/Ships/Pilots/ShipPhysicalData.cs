namespace Veltarra.Game.Ships;

/// <summary>What a computer pilot must know of a hull to steer it round obstacles.</summary>
public sealed class ShipPhysicalData
{
    /// <summary>The frame of the rays, which point along its forward axis.</summary>
    public required Placement root;

    /// <summary>Where the aiming ray starts.</summary>
    public Vector3 rootOffset;

    public float width;
    public float avoidDistance = 25;
    public LayerMask obstacleDetectingMask;

    /// <summary>Where the obstacle rays start. The first and the last are at the hull's edges.</summary>
    public Vector3[] rayPoints = [];
}
