namespace Veltarra.Engine.Ui;

/// <summary>Places its object's children, and asks for the room that they need. Hidden and doomed ones are left out.</summary>
public abstract class Layout : UiComponent
{
    private readonly List<UiRect> items = [];

    public Edges Padding
    {
        get;
        set => Change(ref field, value);
    }

    internal sealed override Extent Measure(Axis axis, float width) =>
        MeasureItems(GatherItems(), axis, width - Padding.Total.X) + Padding.Total[(int)axis];

    internal void Arrange(Rect bounds) => ArrangeItems(GatherItems(), bounds.Inset(Padding));

    private protected abstract Extent MeasureItems(List<UiRect> items, Axis axis, float width);

    private protected abstract void ArrangeItems(List<UiRect> items, Rect area);

    /// <summary>A slot that lies so far right of and below the area's top left corner.</summary>
    private protected static Rect Slot(Rect area, Vector2 offset, Vector2 size) =>
        new(area.X + offset.X, area.Max.Y - offset.Y - size.Y, size.X, size.Y);

    private List<UiRect> GatherItems()
    {
        items.Clear();
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Get<UiRect>() is { TakesPartInLayout: true } child)
                items.Add(child);
        }

        return items;
    }
}
