/*
 * Keeps the touching pairs from step to step and tells both sides when they meet or part. Sweep
 * comes first, for projectiles, then Update tests the other colliders that moved; both report a
 * touch through Confirm. Update ends by sorting out the pairs that are over, and Announce must
 * follow it. A pair stays in both byKey and Pairs while it lasts, then passes through parted to
 * spare for reuse.
 */
namespace Veltarra.Engine.Physics;

/// <summary>Knows which colliders touch, and announces it. A pair is tested again only when one of the two has moved.</summary>
internal sealed class ContactBook(ColliderIndex colliders, LayerMatrix layers)
{
    /// <summary>
    /// The key holds the trigger flag, so a collider that turns into a trigger starts a new pair.
    /// </summary>
    private readonly Dictionary<(long, long, bool), ContactPair> byKey = [];
    private readonly Queue<ContactPair> parted = new();
    private readonly Stack<ContactPair> spare = new();

    /// <summary>In the order in which they met.</summary>
    public List<ContactPair> Pairs { get; } = [];

    /// <summary>Records the first thing that a projectile meets in this step, and gives the share of the step until then.</summary>
    public float Sweep(Body projectile)
    {
        var move = projectile.Velocity * Clock.StepTime;
        (float Share, ColliderProxy Own, ColliderProxy Target)? first = null;
        foreach (var own in projectile.Colliders)
        {
            // The box spans the whole path: a move of 4 with an extent of 1 gives a centre 2 ahead
            // and an extent of 3, so from -1 to 5.
            foreach (var target in colliders.Near(own.Position + move / 2, own.Extent + Vector3.Abs(move) / 2))
            {
                if (target.IsProjectile || target.Collider.IsTrigger || !MayMeet(own, target))
                    continue;
                if (own.Sweep(move, target) is not { } share)
                    continue;

                // A pair known from an earlier step is only kept alive, so it does not stop the
                // projectile again.
                if (byKey.ContainsKey(ContactPair.KeyOf(own, target)))
                    Confirm(own, target);
                else if (first is null || share < first.Value.Share)
                    first = (share, own, target);
            }
        }

        if (first is not { } hit)
            return 1;

        Confirm(hit.Own, hit.Target);
        return hit.Share;
    }

    public void Update()
    {
        colliders.CatchUp();
        foreach (var proxy in colliders.Unsettled)
        {
            // A collider switched off after it was unsettled has Id 0. Projectiles get their
            // contacts from Sweep alone.
            if (proxy.Id != 0 && !proxy.IsProjectile)
                FindContacts(proxy);
        }

        DropParted();
        // DropParted reads the unsettled marks, so they can be cleared only after it.
        colliders.Settle();
    }

    /// <summary>Partings come first, so that a listener who clears its state on one hears again of what still touches it.</summary>
    public void Announce()
    {
        while (parted.TryDequeue(out var pair))
        {
            if (pair.Key.IsTrigger)
                pair.Announce(Notice.TriggerLeft);
            spare.Push(pair);
        }

        foreach (var pair in Pairs)
        {
            // A listener told earlier in this loop may have switched off one of the two.
            if (!pair.IsIntact)
                continue;

            if (pair.Key.IsTrigger)
                pair.Announce(pair.IsNew ? Notice.TriggerEntered : Notice.TriggerStayed);
            else if (pair.IsNew)
                pair.Announce(Notice.Collided);
            pair.IsNew = false;
        }
    }

    private void FindContacts(ColliderProxy proxy)
    {
        foreach (var other in colliders.Near(proxy.Position, proxy.Extent))
        {
            // When both have moved, the older one does the test.
            if (other.IsProjectile || other.IsUnsettled && other.Id < proxy.Id)
                continue;

            if (MayMeet(proxy, other) && proxy.Touches(other))
                Confirm(proxy, other);
        }
    }

    private bool MayMeet(ColliderProxy one, ColliderProxy other)
    {
        var (a, b) = (one.Collider, other.Collider);
        // Two colliders without a body compare equal here, so they never meet, and no collider
        // meets itself.
        return one.Body != other.Body
            && (a.IsTrigger || b.IsTrigger || one.IsPushable || other.IsPushable)
            && layers.Meet(a.SceneObject.Layer, b.SceneObject.Layer)
            && !(a.Ignores(b) || b.Ignores(a))
            && !(a.IsDoomed || b.IsDoomed);
    }

    private void Confirm(ColliderProxy one, ColliderProxy other)
    {
        if (!byKey.TryGetValue(ContactPair.KeyOf(one, other), out var pair))
        {
            pair = spare.TryPop(out var used) ? used : new ContactPair();
            pair.Begin(one, other);
            byKey.Add(pair.Key, pair);
            Pairs.Add(pair);
        }

        pair.IsConfirmed = true;
    }

    private void DropParted()
    {
        var kept = 0;
        for (var i = 0; i < Pairs.Count; i++)
        {
            var pair = Pairs[i];
            // A pair in which neither side moved was not tested, so a missing confirmation ends it
            // only if one did.
            if (pair.IsIntact && (pair.IsConfirmed || !pair.First.IsUnsettled && !pair.Second.IsUnsettled))
            {
                // Survivors slide forward in order: if the second of three parts, the third takes
                // its slot and the last slot is cut off.
                Pairs[kept++] = pair;
            }
            else
            {
                byKey.Remove(pair.Key);
                parted.Enqueue(pair);
            }

            pair.IsConfirmed = false;
        }

        Pairs.RemoveRange(kept, Pairs.Count - kept);
    }
}
