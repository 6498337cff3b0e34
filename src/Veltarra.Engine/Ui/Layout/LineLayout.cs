namespace Veltarra.Engine.Ui;

/// <summary>
/// Children one after another. Those that grow share what the others leave; where room is short, each gives up what it
/// can spare: text wraps or shrinks, and a scroll view scrolls.
/// </summary>
public abstract class LineLayout : Layout
{
    private readonly Axis along;
    private readonly List<Share> shares = [];

    private protected LineLayout(Axis along, Align align) => (this.along, Align) = (along, align);

    public float Gap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Along the line. <see cref="Align.Stretch"/> spreads the spare room between the children.</summary>
    public Align Justify
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Across the line.</summary>
    public Align Align
    {
        get;
        set => Change(ref field, value);
    }

    private float Gaps => Gap * Math.Max(0, shares.Count - 1);

    private protected override Extent MeasureItems(List<UiRect> items, Axis axis, float width)
    {
        if (axis == along)
        {
            Ask(items, width);
            return MeasureAlong() + Gaps;
        }

        if (along == Axis.Horizontal)
            Distribute(items, new Vector2(width, 0));

        var extent = default(Extent);
        for (var i = 0; i < items.Count; i++)
            extent = Extent.Max(extent, items[i].Measure(axis, along == Axis.Horizontal ? shares[i].Length : 0));
        return extent;
    }

    private protected override void ArrangeItems(List<UiRect> items, Rect area)
    {
        var spare = Distribute(items, area.Size);
        var position = spare * Justify.Lead();
        var gap = Gap + (Justify == Align.Stretch && items.Count > 1 ? MathF.Max(0, spare) / (items.Count - 1) : 0);
        var across = along == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;
        var room = area.Size[(int)across];
        for (var i = 0; i < items.Count; i++)
        {
            var length = shares[i].Length;
            var breadth = items[i].LengthIn(room, Align, across, length);
            var inset = (room - breadth) * (items[i].AlignSelf ?? Align).Lead();
            items[i].Occupy(Slot(area, Orient(position, inset), Orient(length, breadth)));
            position += length + gap;
        }
    }

    private Vector2 Orient(float first, float second) =>
        along == Axis.Horizontal ? new(first, second) : new(second, first);

    private void Ask(List<UiRect> items, float width)
    {
        shares.Clear();
        foreach (var item in items)
        {
            var itemWidth = along == Axis.Vertical ? item.LengthIn(width, Align, Axis.Horizontal, 0) : 0;
            shares.Add(new Share(item, item.Measure(along, itemWidth)));
        }
    }

    private Extent MeasureAlong()
    {
        var (least, unit) = (0f, 0f);
        foreach (var (item, wanted, _) in shares)
        {
            least += wanted.Least;
            if (item.Grow > 0 && wanted.Preferred > wanted.Least)
                unit = MathF.Max(unit, wanted.Preferred / item.Grow);
        }

        return new Extent(least, Assign(comfort: 1, unit));
    }

    /// <summary>Gives each child its length, and returns the room that is left.</summary>
    private float Distribute(List<UiRect> items, Vector2 size)
    {
        Ask(items, size.X);
        var room = size[(int)along] - Gaps;
        var (tight, easy) = (Assign(comfort: 0, unit: 0), Assign(comfort: 1, unit: 0));
        return room - (easy > room ? Assign(Scalar.InverseLerp(tight, easy, room), unit: 0) : GrowInto(room));
    }

    /// <summary>The total rises with the unit but bends at every child's limits, so the unit is found by halving.</summary>
    private float GrowInto(float room)
    {
        var (low, high) = (0f, 0f);
        foreach (var share in shares)
            high = share.Item.Grow > 0 ? MathF.Max(high, 2 * room / share.Item.Grow) : high;

        for (var step = 0; step < 32 && high > low; step++)
        {
            var unit = (low + high) / 2;
            (low, high) = Assign(comfort: 1, unit) > room ? (low, unit) : (unit, high);
        }

        return Assign(comfort: 1, low);
    }

    /// <param name="comfort">For children that do not grow: from their least length at 0 to their preferred one at 1.</param>
    /// <param name="unit">For those that do: the length that a weight of 1 gets.</param>
    private float Assign(float comfort, float unit)
    {
        var total = 0f;
        for (var i = 0; i < shares.Count; i++)
        {
            var (item, wanted, _) = shares[i];
            var length =
                item.Grow > 0
                    ? MathF.Max(wanted.Least, item.Limit(along, item.Grow * unit))
                    : Scalar.Lerp(wanted.Least, wanted.Preferred, comfort);
            shares[i] = new Share(item, wanted, length);
            total += length;
        }

        return total;
    }

    private readonly record struct Share(UiRect Item, Extent Wanted, float Length = 0);
}
