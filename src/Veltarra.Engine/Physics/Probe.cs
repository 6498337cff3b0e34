namespace Veltarra.Engine.Physics;

/// <summary>
/// Asks what lies where. It sees every active collider where its placement is now, also while the game is paused.
/// Directions may have any length, and a ray never hits a collider that it starts in.
/// </summary>
public static class Probe
{
    /// <summary>Finds the nearest hit.</summary>
    public static bool Ray(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float length,
        LayerMask layers,
        bool triggers = true
    )
    {
        hit = default;
        return RayAll(origin, direction, new Span<RayHit>(ref hit), length, layers, triggers) > 0;
    }

    /// <summary>Writes as many of the nearest hits as fit, nearest first, and gives their number.</summary>
    public static int RayAll(
        Vector3 origin,
        Vector3 direction,
        Span<RayHit> hits,
        float length,
        LayerMask layers,
        bool triggers = true
    ) =>
        direction.Normalized is var unit && unit != Vector3.Zero
            ? Colliders().CastRay(origin, unit, length, new ProbeFilter(layers, triggers), hits)
            : 0;

    /// <summary>The colliders that reach into the sphere, in the order in which they were switched on.</summary>
    /// <param name="into">A list to clear and fill in place of a new one, for code that runs every frame.</param>
    public static List<Collider> Sphere(
        Vector3 center,
        float radius,
        LayerMask layers,
        List<Collider>? into = null,
        bool triggers = true
    )
    {
        var (found, filter) = (into ?? [], new ProbeFilter(layers, triggers));
        found.Clear();
        foreach (var proxy in Colliders().Near(center, new Vector3(radius)))
        {
            if (filter.Admits(proxy.Collider) && proxy.Touches(center, radius))
                found.Add(proxy.Collider);
        }

        return found;
    }

    private static ColliderIndex Colliders()
    {
        var colliders = Runtime.Current.Simulation.Colliders;
        colliders.CatchUp();
        return colliders;
    }
}
