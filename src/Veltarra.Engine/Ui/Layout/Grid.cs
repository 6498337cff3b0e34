/*
 * Derives the number of columns from the width, then the rows from the number of items, so its
 * height can only be measured once its width is known. Measuring and arranging share ColumnsIn and
 * must agree on it.
 */
namespace Veltarra.Engine.Ui;

/// <summary>Children in equal cells, in reading order.</summary>
public sealed class Grid : Layout
{
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);
    public Vector2 Gap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>With 0, as many as fit.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the columns lie in its width. <see cref="Align.Stretch"/> widens the cells to fill it.</summary>
    public Align Justify
    {
        get;
        set => Change(ref field, value);
    }

    private protected override Extent MeasureItems(List<UiRect> items, Axis axis, float width)
    {
        // Rounded up for a last row that is not full: 7 items in 3 columns take 3 rows.
        if (axis == Axis.Vertical)
            return Extent.Exactly(Span(Scalar.CeilToInt(items.Count / (float)ColumnsIn(width))).Y);

        // Without fixed columns it can shrink to a single one, but prefers all items in one row.
        return Columns > 0
            ? Extent.Exactly(Span(Columns).X)
            : new Extent(Span(Math.Min(1, items.Count)).X, Span(items.Count).X);
    }

    private protected override void ArrangeItems(List<UiRect> items, Rect area)
    {
        var columns = ColumnsIn(area.Width);
        var spare = area.Width - Span(columns).X;
        // With fixed columns the spare width may be negative, and stretching then narrows the
        // cells.
        var cell = CellSize + new Vector2(Justify == Align.Stretch ? spare / columns : 0, 0);
        var start = new Vector2(spare * Justify.Lead(), 0);
        for (var i = 0; i < items.Count; i++)
            items[i].Occupy(Slot(area, start + (cell + Gap) * new Vector2(i % columns, i / columns), cell));
    }

    private Vector2 Span(int cells) => cells > 0 ? (CellSize + Gap) * cells - Gap : Vector2.Zero;

    /// <summary>
    /// The last column needs no gap, so one is added to the width: 320 with cells of 100 and gaps
    /// of 10 gives 330 / 110, or 3. The 0.01 keeps rounding errors from losing a column.
    /// </summary>
    private int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, Scalar.FloorToInt((width + Gap.X + 0.01f) / (CellSize.X + Gap.X)));
}
