namespace Veltarra.Engine.Physics;

/// <summary>Two colliders that touch, the older one first.</summary>
internal sealed class ContactPair
{
    public ColliderProxy First { get; private set; } = null!;
    public ColliderProxy Second { get; private set; } = null!;
    public (long First, long Second, bool IsTrigger) Key { get; private set; }
    public bool IsNew { get; set; }

    /// <summary>The two were seen to touch in this step.</summary>
    public bool IsConfirmed { get; set; }

    /// <summary>Neither has been switched off or marked for destruction since they met.</summary>
    public bool IsIntact => IsPresent(First, Key.First) && IsPresent(Second, Key.Second);

    /// <summary>The two push each other apart.</summary>
    public bool IsSolid => !Key.IsTrigger && !First.IsProjectile && !Second.IsProjectile;

    public static (long, long, bool) KeyOf(ColliderProxy one, ColliderProxy other) =>
        (Math.Min(one.Id, other.Id), Math.Max(one.Id, other.Id), one.Collider.IsTrigger || other.Collider.IsTrigger);

    public void Begin(ColliderProxy one, ColliderProxy other)
    {
        (First, Second) = one.Id < other.Id ? (one, other) : (other, one);
        (Key, IsNew) = (KeyOf(one, other), true);
    }

    /// <summary>Tells both sides, even if the first one answers by going away.</summary>
    public void Announce(Notice notice)
    {
        Tell(First, Key.First, notice, Second.Collider);
        Tell(Second, Key.Second, notice, First.Collider);
    }

    private static bool IsPresent(ColliderProxy proxy, long id) => proxy.Id == id && !proxy.Collider.IsDoomed;

    private static void Tell(ColliderProxy proxy, long id, Notice notice, Collider other)
    {
        if (!IsPresent(proxy, id) || other.IsDestroyed)
            return;

        var (own, body) = (proxy.Collider.SceneObject, proxy.Body);
        Tell(own, notice, other);
        if (body is not null && body.SceneObject != own)
            Tell(body.SceneObject, notice, other);
    }

    private static void Tell(SceneObject listener, Notice notice, Collider other)
    {
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
            components[i].SendContact(notice, other);
    }
}
