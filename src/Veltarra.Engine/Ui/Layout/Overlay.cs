/*
 * Asks for the largest least and the largest preferred length among its items, which may come from
 * different ones, then places each item in the same area on its own.
 */
namespace Veltarra.Engine.Ui;

/// <summary>Children on top of each other. They fill it, and those with a size of their own are centred.</summary>
public sealed class Overlay : Layout
{
    public Align Align
    {
        get;
        set => Change(ref field, value);
    } = Align.Stretch;

    private protected override Extent MeasureItems(List<UiRect> items, Axis axis, float width)
    {
        var extent = default(Extent);
        foreach (var item in items)
            extent = Extent.Max(extent, item.Measure(axis, item.LengthIn(width, Align, Axis.Horizontal, 0)));
        return extent;
    }

    private protected override void ArrangeItems(List<UiRect> items, Rect area)
    {
        foreach (var item in items)
        {
            // The width comes first because the height may depend on it, as with wrapped text.
            var width = item.LengthIn(area.Width, Align, Axis.Horizontal, 0);
            var size = new Vector2(width, item.LengthIn(area.Height, Align, Axis.Vertical, width));
            var align = item.AlignSelf ?? Align;
            // Lead gives 0 for Stretch, so the half that centres a smaller item is chosen here.
            item.Occupy(Slot(area, (area.Size - size) * (align == Align.Stretch ? 0.5f : align.Lead()), size));
        }
    }
}
