namespace Veltarra.Engine.Ui;

/// <summary>A component of an interface element, which is an object with a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => field ??= SceneObject.Rect;

    /// <summary>The pointer stops at its rectangle, and counts there as being over the interface.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The product of the alphas of the groups around it.</summary>
    public float Alpha => Group.AlphaAt(SceneObject);

    /// <summary>The part of its rectangle that is neither clipped nor off the screen, in pixels.</summary>
    public Rect VisibleRect => Rect.VisibleRect;

    public bool IsVisible => IsRunning && !IsDoomed && Alpha > 0 && !VisibleRect.IsEmpty;

    /// <summary>The room that its content needs. The height is asked for a given width.</summary>
    internal virtual Extent Measure(Axis axis, float width) => default;

    protected override void OnEnabled() => Rect.Invalidate();

    protected override void OnDisabled() => Rect.Invalidate();

    /// <summary>Sets a value on which the layout depends.</summary>
    private protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;

        stored = value;
        if (IsRunning)
            Rect.Invalidate();
        return true;
    }
}
