namespace Veltarra.Engine.Ui;

// A change marks an element and its ancestors. A pass then descends only into what is marked or gets another size.
public sealed partial class UiRect
{
    private Vector2 size;
    private Vector2 lastPlaced;
    private bool stale = true;
    private Extent? contentWidth;
    private (float Width, Extent Extent)? contentHeight;

    /// <summary>As the last pass left it.</summary>
    internal Rect LaidBounds => new(-size * Pivot, size);

    internal bool TakesPartInLayout => SceneObject.IsActiveSelf && !IgnoreLayout && !SceneObject.IsDoomed;

    private Layout? Layout => Get<Layout>() is { Enabled: true } layout ? layout : null;
    private Vector2 PlacedAt => Placement.LocalPosition.AsVector2();
    private Rect ParentBounds => Parent?.LaidBounds ?? default;
    private Vector2 AnchorSpan => ParentBounds.Size * (AnchorMax - AnchorMin);
    private Vector2 AnchorPoint => ParentBounds.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    protected override void OnEnabled()
    {
        // A plain object between two elements would cut the tree in two.
        if (SceneObject.Parent is { } parent && Parent is null && parent.GetInParents<UiRect>() is not null)
            parent.Rect.Stretch();
        Invalidate();
    }

    protected override void OnChildrenChanged() => Invalidate();

    internal void Invalidate()
    {
        for (var rect = this; rect is not null; rect = rect.Parent)
            rect.Forget();
    }

    /// <summary>Brings this element's size and place up to date.</summary>
    internal void Settle()
    {
        if (IsDestroyed)
            return;

        var parent = Parent;
        parent?.Settle();
        if (parent is not null && SceneObject.IsActiveSelf)
            return;

        // What is hidden hears of no changes, so nothing that it remembers can be trusted.
        if (!SceneObject.IsActive)
            ForgetTree();
        if (parent is null && Get<Canvas>() is { } canvas)
            canvas.FitScreen();
        if (stale)
            FollowAnchors();
    }

    /// <summary>What it asks of a layout: its own length if it has one, or else its content's.</summary>
    internal Extent Measure(Axis axis, float width)
    {
        var wanted = GivenLength(axis) is { } length ? Extent.Exactly(length) : MeasureContent(axis, width);
        return new Extent(Limit(axis, wanted.Least), Limit(axis, wanted.Preferred));
    }

    /// <summary>Its length in so much room, across a row or column or in a cell.</summary>
    internal float LengthIn(float room, Align align, Axis axis, float width)
    {
        var wanted = Measure(axis, width);
        return (AlignSelf ?? align) == Align.Stretch && GivenLength(axis) is null
            ? Limit(axis, room)
            : wanted.Within(room);
    }

    /// <summary>The width that its anchors give it in a parent of that width.</summary>
    internal float WidthUnder(float parentWidth) =>
        IsStretched(Axis.Horizontal)
            ? Limit(Axis.Horizontal, parentWidth * (AnchorMax.X - AnchorMin.X) + stretch.X)
            : Measure(Axis.Horizontal, 0).Preferred;

    internal float Limit(Axis axis, float length) =>
        axis == Axis.Horizontal ? Scalar.Clamp(length, MinWidth, MaxWidth) : Scalar.Clamp(length, MinHeight, MaxHeight);

    /// <summary>Takes the place that a layout gives it, in the parent's space.</summary>
    internal void Occupy(Rect slot)
    {
        MoveTo(slot.PointAt(Pivot));
        anchored = lastPlaced - AnchorPoint;
        Resize(slot.Size);
    }

    private float? GivenLength(Axis axis) => axis == Axis.Horizontal ? Width : Height;

    private bool IsStretched(Axis axis) => AnchorMin[(int)axis] != AnchorMax[(int)axis];

    private Extent MeasureContent(Axis axis, float width)
    {
        if (axis == Axis.Horizontal)
            return contentWidth ??= AskComponents(axis, width);

        if (contentHeight?.Width != width)
            contentHeight = (width, AskComponents(axis, width));
        return contentHeight.Value.Extent;
    }

    private Extent AskComponents(Axis axis, float width)
    {
        var extent = default(Extent);
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiComponent { Enabled: true } content)
                extent = Extent.Max(extent, content.Measure(axis, width));
        }

        return extent;
    }

    private void FollowAnchors()
    {
        AdoptPlacement();
        MoveTo(AnchorPoint + anchored);
        var width = AnchoredLength(Axis.Horizontal, 0);
        Resize(new Vector2(width, AnchoredLength(Axis.Vertical, width)));
    }

    private float AnchoredLength(Axis axis, float width) =>
        IsStretched(axis) ? Limit(axis, (AnchorSpan + stretch)[(int)axis]) : Measure(axis, width).Preferred;

    private void Resize(Vector2 newSize)
    {
        if (!stale && newSize == size)
            return;

        (size, stale) = (newSize, false);
        var layout = Layout;
        layout?.Arrange(LaidBounds);
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (
                children[i].IsActiveSelf
                && children[i].Get<UiRect>() is { } child
                && (layout is null || child.IgnoreLayout)
            )
                child.FollowAnchors();
        }
    }

    /// <summary>Accepts a position that was written straight to the placement, as re-parenting does.</summary>
    private void AdoptPlacement()
    {
        if (PlacedAt == lastPlaced)
            return;

        lastPlaced = PlacedAt;
        anchored = lastPlaced - AnchorPoint;
    }

    private void MoveTo(Vector2 position)
    {
        lastPlaced = position;
        if (position != PlacedAt)
            Placement.LocalPosition = new Vector3(position, Placement.LocalPosition.Z);
    }

    private void Forget() => (stale, contentWidth, contentHeight) = (true, null, null);

    private void ForgetTree()
    {
        Forget();
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActiveSelf)
                children[i].Get<UiRect>()?.ForgetTree();
        }
    }

    private void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        if (IsAttached)
            Invalidate();
    }
}
