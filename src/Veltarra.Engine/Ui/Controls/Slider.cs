namespace Veltarra.Engine.Ui;

/// <summary>A number in a range, from left to right. The value is clamped, also when the range changes.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float current;

    /// <summary>Raised only by a real change.</summary>
    public BindableEvent<float> Changed { get; } = new();

    /// <summary>Stretched from its parent's left edge to the value.</summary>
    public UiRect? FillRect { get; set; }

    /// <summary>Anchored at the value. Its parent is the stretch along which the pointer is read.</summary>
    public UiRect? Handle { get; set; }

    public float Min
    {
        get;
        set => Constrain(ref field, value);
    }
    public float Max
    {
        get;
        set => Constrain(ref field, value);
    } = 1;
    public bool WholeNumbers
    {
        get;
        set => Constrain(ref field, value);
    }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before)
                Changed.Invoke(current);
        }
    }

    /// <summary>From 0 at the minimum to 1 at the maximum; 0 if they are equal.</summary>
    public float Share
    {
        get => Scalar.InverseLerp(Min, Max, current);
        set => Value = Scalar.Lerp(Min, Max, value);
    }

    bool IDragHandler.DragsAtOnce => true;

    public void SetSilently(float value)
    {
        value = float.IsNaN(value) ? Min : value;
        current = Scalar.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, MathF.Max(Min, Max));
        Show();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            OnPressed(pointer);
    }

    protected override void OnPressed(PointerEvent pointer)
    {
        var track = (Handle ?? FillRect)?.Parent ?? Rect;
        Share = Scalar.InverseLerp(track.Bounds.X, track.Bounds.Max.X, track.ScreenToLocal(pointer.Position).X);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    private void Show()
    {
        FillRect?.AnchorMax = FillRect.AnchorMax with { X = Share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Share };
    }

    private void Constrain<T>(ref T stored, T value)
    {
        stored = value;
        Value = current;
    }
}
