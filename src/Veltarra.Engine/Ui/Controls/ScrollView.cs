namespace Veltarra.Engine.Ui;

/// <summary>A window on a larger child, which dragging and the wheel move. Its own rectangle is the viewport.</summary>
public sealed class ScrollView : Clip, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 90;
    private const float ShortestThumb = 0.08f;
    private const float ThumbReach = 10;

    private bool holdsThumb;

    public ScrollView() => CatchesPointer = true;

    /// <summary>A child, usually a column that is told to <see cref="UiRect.HangFromTop"/>.</summary>
    public required UiRect Content { get; init; }

    public bool Horizontal { get; init; }
    public bool Vertical { get; init; } = true;

    /// <summary>Anchored over the share of its parent's height that is in view, and hidden while everything is.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>From 0 at the left to 1 at the right, and from 0 at the bottom to 1 at the top.</summary>
    public Vector2 Position
    {
        get
        {
            var (past, range) = (Rect.Bounds.Min - ContentBounds.Min, Range);
            return new Vector2(
                Scalar.InverseLerp(0, range.X, past.X),
                range.Y > 0 ? Scalar.InverseLerp(0, range.Y, past.Y) : 1
            );
        }
        set => MoveContent(Rect.Bounds.Min - Range * value - ContentBounds.Min);
    }

    /// <summary>1 is the top.</summary>
    public float VerticalPosition
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>By how much the content is larger than the view.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, ContentBounds.Size - Rect.Size);

    private Rect ContentBounds
    {
        get
        {
            var (bounds, scale) = (Content.Bounds, Content.Placement.LocalScale.AsVector2());
            return new Rect(Content.LocalPosition + bounds.Min * scale, bounds.Size * scale);
        }
    }

    /// <summary>Scrolls no further than it takes to show the element.</summary>
    public void ScrollTo(UiRect element)
    {
        var (view, target) = (Rect.Bounds, element.BoundsIn(Rect));
        MoveContent(
            Vector2.Max(view.Min - target.Min, Vector2.Zero) + Vector2.Min(view.Max - target.Max, Vector2.Zero)
        );
    }

    void IDragHandler.OnDragBegin(PointerEvent pointer) =>
        holdsThumb =
            Thumb is { SceneObject.IsActive: true }
            && Thumb.Bounds.Inset(-ThumbReach).Contains(Thumb.ScreenToLocal(pointer.PressPosition));

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var moved = Rect.ScreenToLocal(pointer.Position) - Rect.ScreenToLocal(pointer.Position - pointer.Delta);
        MoveContent(holdsThumb ? new Vector2(0, -moved.Y * ContentBounds.Height / Rect.Size.Y) : moved);
    }

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        var (distance, before) = (pointer.Notches * UnitsPerNotch, Content.LocalPosition);
        MoveContent(Vertical && (Range.Y > 0 || !Horizontal) ? new Vector2(0, -distance) : new Vector2(distance, 0));
        if (Content.LocalPosition == before && Dispatch.Nearest<IWheelHandler>(SceneObject.Parent) is { } outer)
            outer.Get<IWheelHandler>()?.OnWheel(pointer);
    }

    internal override Extent Measure(Axis axis, float width)
    {
        var content = Content.Measure(axis, Content.WidthUnder(width));
        return (axis == Axis.Horizontal ? Horizontal : Vertical) ? content with { Least = 0 } : content;
    }

    protected override void OnAfterCamera()
    {
        MoveContent(Vector2.Zero);
        if (Thumb is null)
            return;

        var scrolls = Range.Y > 0.5f;
        Thumb.SceneObject.SetActive(scrolls);
        if (!scrolls)
            return;

        var length = MathF.Max(ShortestThumb, Rect.Size.Y / ContentBounds.Height);
        var bottom = VerticalPosition * (1 - length);
        Thumb.AnchorMin = Thumb.AnchorMin with { Y = bottom };
        Thumb.AnchorMax = Thumb.AnchorMax with { Y = bottom + length };
    }

    /// <summary>Moves it as far as it keeps covering the view. Content that is too small for that lies at the top left.</summary>
    private void MoveContent(Vector2 wanted)
    {
        var (view, content, range) = (Rect.Bounds, ContentBounds, Range);
        var toTopLeft = new Vector2(view.X - content.X, view.Max.Y - content.Max.Y);
        var step = new Vector2(
            Horizontal ? Scalar.Clamp(wanted.X, toTopLeft.X - range.X, toTopLeft.X) : 0,
            Vertical ? Scalar.Clamp(wanted.Y, toTopLeft.Y, toTopLeft.Y + range.Y) : 0
        );
        if (step.LengthSquared() > 1e-4f)
            Content.AnchoredPosition += step;
    }
}
