using System.Runtime.InteropServices;

namespace Veltarra.Engine.Graphics;

/// <summary>A member of a <see cref="SphereSet{T}"/>.</summary>
internal interface IBounded
{
    int Slot { get; set; }

    Sphere Measure();
}

/// <summary>
/// Keeps its members' bounding spheres side by side in memory, so that a camera can sift thousands without touching
/// the objects. A member is measured again only after it has said that it moved, and only once somebody asks.
/// </summary>
internal sealed class SphereSet<T>
    where T : class, IBounded
{
    public const int NoSlot = -1;

    private static readonly Sphere Stale = new(default, -1);

    private readonly List<T> members = [];
    private readonly List<Sphere> spheres = [];

    public void Add(T member)
    {
        member.Slot = members.Count;
        members.Add(member);
        spheres.Add(Stale);
    }

    public void Remove(T member)
    {
        var (slot, last) = (member.Slot, members.Count - 1);
        (members[slot], spheres[slot]) = (members[last], spheres[last]);
        members[slot].Slot = slot;
        member.Slot = NoSlot;
        members.RemoveAt(last);
        spheres.RemoveAt(last);
    }

    public void MarkMoved(T member)
    {
        if (member.Slot != NoSlot)
            spheres[member.Slot] = Stale;
    }

    public Sphere SphereOf(T member) => spheres[member.Slot];

    public void Collect(in Frustum frustum, List<T> found)
    {
        var all = CollectionsMarshal.AsSpan(spheres);
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Radius < 0)
                all[i] = members[i].Measure();
            if (frustum.Touches(all[i]))
                found.Add(members[i]);
        }
    }
}
