using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Veltarra.Engine.Physics;

/// <summary>Finds the active colliders by place. Only those that move or change cost anything.</summary>
internal sealed class ColliderIndex
{
    // The tree's own list of pairs stays empty: keeping it up would cost time for colliders at rest.
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly Queue<ColliderProxy> stale = new();
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly List<ColliderProxy> near = [];
    private readonly DynamicTree.RayCastFilterPre rayAdmits;
    private readonly DynamicTree.RayCastFilterPost rayKeeps;
    private readonly List<DynamicTree.RayCastResult> rayResults = [];
    private ProbeFilter rayFilter;
    private bool rayWantsAll;
    private long lastId;

    public ColliderIndex()
    {
        rayAdmits = proxy => rayFilter.Admits(((ColliderProxy)proxy).Collider);
        rayKeeps = result =>
        {
            rayResults.Add(result);

            // A hit that the tree is allowed to keep shortens the ray.
            return !rayWantsAll;
        };
    }

    /// <summary>The colliders that have moved or changed since <see cref="Settle"/>.</summary>
    public List<ColliderProxy> Unsettled { get; } = [];

    public long NextId() => ++lastId;

    public void CatchUpLater(ColliderProxy proxy) => stale.Enqueue(proxy);

    public void CatchUp()
    {
        while (stale.TryDequeue(out var proxy))
            proxy.CatchUp();
    }

    public void File(ColliderProxy proxy)
    {
        if (proxy.SetIndex < 0)
            tree.AddProxy(proxy, false);
        else
            tree.Update(proxy);
    }

    public void Remove(ColliderProxy proxy)
    {
        if (proxy.SetIndex >= 0)
            tree.RemoveProxy(proxy);
    }

    public void Unsettle(ColliderProxy proxy)
    {
        if (!proxy.IsUnsettled)
            Unsettled.Add(proxy);
        proxy.IsUnsettled = true;
    }

    public void Settle()
    {
        foreach (var proxy in Unsettled)
            proxy.IsUnsettled = false;
        Unsettled.Clear();
    }

    /// <summary>The colliders that may reach into the box, oldest first. The next call reuses the list.</summary>
    public List<ColliderProxy> Near(Vector3 center, Vector3 extent)
    {
        candidates.Clear();
        near.Clear();
        tree.Query(candidates, new JBoundingBox(center - extent, center + extent));
        foreach (var candidate in candidates)
            near.Add((ColliderProxy)candidate);
        near.Sort(static (one, other) => one.Id.CompareTo(other.Id));
        return near;
    }

    /// <summary>Writes the nearest hits, nearest first, and gives their number. The direction has length 1.</summary>
    public int CastRay(Vector3 origin, Vector3 direction, float length, ProbeFilter filter, Span<RayHit> hits)
    {
        (rayFilter, rayWantsAll) = (filter, hits.Length > 1);
        rayResults.Clear();
        tree.RayCast(origin, direction, length, rayAdmits, rayKeeps, out _, out _, out _);
        rayResults.Sort(static (one, other) => one.Lambda.CompareTo(other.Lambda));

        var count = Math.Min(hits.Length, rayResults.Count);
        for (var i = 0; i < count; i++)
        {
            var (result, distance) = (rayResults[i], rayResults[i].Lambda);
            var collider = ((ColliderProxy)result.Entity!).Collider;
            hits[i] = new RayHit(collider, origin + direction * distance, result.Normal, distance);
        }

        return count;
    }
}
