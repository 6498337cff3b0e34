namespace Veltarra.Engine.Physics;

/// <summary>
/// A convex shape on its object's layer, sized by its object's scale. Without a body on or above its object it is
/// fixed scenery. Two colliders meet only if at least one of them has a body.
/// </summary>
public abstract class Collider : Component
{
    private readonly ColliderProxy proxy;
    private HashSet<Collider>? ignored;

    private protected Collider() => proxy = new ColliderProxy(this);

    /// <summary>The shape's origin in its object's space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A trigger reports what overlaps it, and blocks nothing.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The nearest body on or above its object.</summary>
    public Body? Body => SceneObject.GetInParents<Body>();

    /// <summary>The two never meet again, however often they are switched off and on.</summary>
    public void Ignore(Collider other)
    {
        if ((ignored ??= []).Add(other))
            MarkChanged();
    }

    internal bool Ignores(Collider other) => ignored?.Contains(other) ?? false;

    /// <param name="scale">Its object's scale in the world.</param>
    internal abstract ConvexShape ShapeAt(Vector3 scale);

    internal void MarkChanged() => proxy.Invalidate();

    protected override void OnEnabled() => proxy.Join(Runtime.Current.Simulation.Colliders);

    protected override void OnDisabled() => proxy.Leave();

    protected override void OnMoved() => proxy.MarkMoved();

    protected override void OnParentChanged() => MarkChanged();

    protected override void OnLayerChanged() => MarkChanged();

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        MarkChanged();
    }
}
