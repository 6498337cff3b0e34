namespace Veltarra.Engine.Ui;

/// <summary>
/// The rectangle of an interface element, in canvas units with y up. It is placed by its parent's
/// <see cref="Layout"/>, or else by its anchors. Along an axis on which the anchors lie apart it stretches with its
/// parent; otherwise it has its <see cref="Width"/> or <see cref="Height"/>, and without one it fits its content.
/// Every reading is up to date: it lays out whatever has changed.
/// </summary>
/// <remarks>The object's <see cref="Placement"/> is the pivot: it turns and scales the element, and its world is the screen.</remarks>
public sealed partial class UiRect : Component
{
    private Vector2 anchored;
    private Vector2 stretch;

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public float? Width
    {
        get;
        set => Change(ref field, value);
    }
    public float? Height
    {
        get;
        set => Change(ref field, value);
    }
    public float MinWidth
    {
        get;
        set => Change(ref field, value);
    }
    public float MinHeight
    {
        get;
        set => Change(ref field, value);
    }
    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;
    public float MaxHeight
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>In a row or column, its weight in sharing what the others leave. Equal weights give equal lengths.</summary>
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Replaces the layout's alignment for this child.</summary>
    public Align? AlignSelf
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Placed by its anchors even inside a layout: a background, a badge.</summary>
    public bool IgnoreLayout
    {
        get;
        set => Change(ref field, value);
    }

    public UiRect? Parent => SceneObject.Parent?.Get<UiRect>();

    /// <summary>From the anchors to the pivot. Moving an element this way lays nothing out.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            if (Parent?.Layout is not null)
                Settle();
            AdoptPlacement();
            return anchored;
        }
        set
        {
            anchored = value;
            if (IsAttached)
                MoveTo(AnchorPoint + anchored);
        }
    }

    /// <summary>The size less the span of the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => Size - AnchorSpan;
        set
        {
            Change(ref stretch, value);
            Width = IsStretched(Axis.Horizontal) ? null : value.X;
            Height = IsStretched(Axis.Vertical) ? null : value.Y;
        }
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size => Bounds.Size;

    /// <summary>In its own space, whose origin is the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            Settle();
            return LaidBounds;
        }
    }

    /// <summary>The pivot, in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            Settle();
            return PlacedAt;
        }
        set
        {
            Settle();
            AnchoredPosition = value - AnchorPoint;
        }
    }

    /// <summary>The pivot, in pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => LocalToScreen(Vector2.Zero);
        set => LocalPosition = Parent?.ScreenToLocal(value) ?? value;
    }

    /// <summary>The upright rectangle around it, in pixels.</summary>
    public Rect ScreenRect => Bounds.Transformed(ToScreen);

    /// <summary>The part of <see cref="ScreenRect"/> that is neither clipped nor off the screen.</summary>
    public Rect VisibleRect => ScreenRect.Intersect(Clip.AreaAround(SceneObject));

    internal Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var world = ref Placement.Matrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>A new inert element.</summary>
    public static UiRect Create(string name) => new SceneObject(name).Add(new UiRect());

    /// <summary>Fills the parent but for a margin.</summary>
    public UiRect Stretch(Edges margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(margin.Min, -margin.Max);
        return this;
    }

    /// <summary>Spans the parent's width and hangs from its top, as the content of a list does.</summary>
    public UiRect HangFromTop()
    {
        (AnchorMin, AnchorMax, Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Puts its own <paramref name="anchor"/> point at an offset from the parent's.</summary>
    public UiRect Pin(Vector2 anchor, Vector2 offset = default, Vector2? size = null)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        AnchoredPosition = offset;
        if (size is { } given)
            SizeDelta = given;
        return this;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * Pivot;
    }

    /// <summary>Gives it a length along one axis, whatever its anchors are and whether or not a layout places it.</summary>
    public void SetSize(Axis axis, float length)
    {
        if (IsStretched(axis))
        {
            Parent?.Settle();
            Change(ref stretch, stretch.WithElement((int)axis, length - AnchorSpan[(int)axis]));
        }

        if (axis == Axis.Horizontal)
            Width = length;
        else
            Height = length;
    }

    /// <summary>What its content would like, whatever size it has been given.</summary>
    public float PreferredSize(Axis axis) => MeasureContent(axis, Size.X).Preferred;

    public Vector2 LocalToScreen(Vector2 point)
    {
        Settle();
        return Vector2.Transform(point, ToScreen);
    }

    /// <summary>An element that is scaled to nothing answers with its pivot.</summary>
    public Vector2 ScreenToLocal(Vector2 point)
    {
        Settle();
        return Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.Zero;
    }

    /// <summary>Its rectangle in the space of another element.</summary>
    public Rect BoundsIn(UiRect other)
    {
        var onScreen = ScreenRect;
        return Rect.Between(other.ScreenToLocal(onScreen.Min), other.ScreenToLocal(onScreen.Max));
    }

    public bool Contains(Vector2 screenPoint)
    {
        Settle();
        return Covers(screenPoint);
    }

    internal bool Covers(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) && LaidBounds.Contains(Vector2.Transform(screenPoint, toLocal));
}
