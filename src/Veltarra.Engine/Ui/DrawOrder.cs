/*
 * Flattens the canvases into one list of entries, sorted from back to front. Collect queues a
 * sheet for each canvas that has an order and no parent rect, and Visit walks a sheet's subtree,
 * adding entries and queuing lifted children as further sheets. Clip, alpha and blocking pass down
 * by value, so siblings do not affect each other.
 */
namespace Veltarra.Engine.Ui;

/// <summary>Everything on show that draws or catches the pointer, from back to front.</summary>
internal sealed class DrawOrder
{
    private readonly List<Entry> entries = [];
    private readonly List<Sheet> waiting = [];

    /// <summary>The list is reused by the next call.</summary>
    public List<Entry> Collect(List<Canvas> canvases)
    {
        entries.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.Rect.Parent is null && Lift.OrderOf(canvas.SceneObject) is { } order)
                waiting.Add(new Sheet(canvas.Rect, order, Alpha: 1, Blocks: true));
        }

        // A subtree may also be lifted below its parent, so all sheets are found first and sorted afterwards.
        for (var i = 0; i < waiting.Count; i++)
        {
            // Visit may append to the list during this loop, so it goes by index and reads the
            // count anew; a foreach would throw.
            var (root, order, alpha, blocks) = waiting[i];
            // A lifted sheet starts from the whole screen, escaping its ancestors' clips, but
            // keeps their alpha and blocking.
            Visit(root, order, Screen.Bounds, alpha, blocks);
        }

        waiting.Clear();
        // List.Sort is not stable, so the index keeps equal orders in the sequence of visiting.
        entries.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index - b.Index);
        return entries;
    }

    private void Visit(UiRect rect, int order, Rect clip, float alpha, bool blocks)
    {
        var element = rect.SceneObject;
        if (Group.On(element) is { } group)
            (alpha, blocks) = (alpha * group.Alpha, blocks && group.BlocksPointer);

        // A Clip narrows only what the children get; parts on its own object keep the outer clip.
        var inner = clip;
        for (var i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is not UiComponent { IsRunning: true } part)
                continue;

            if (part is Graphic || part.CatchesPointer)
                entries.Add(new Entry(part, clip, alpha, blocks && part.CatchesPointer, order, entries.Count));
            if (part is Clip)
                inner = clip.Intersect(rect.LaidBounds.Transformed(rect.ToScreen));
        }

        for (var i = 0; i < element.Children.Count; i++)
        {
            var child = element.Children[i];
            if (!child.IsActive || child.IsDoomed || child.Get<UiRect>() is not { } childRect)
                continue;

            if (Lift.OrderOf(child) is { } lifted)
                waiting.Add(new Sheet(childRect, lifted, alpha, blocks));
            else
                Visit(childRect, order, inner, alpha, blocks);
        }
    }

    public readonly record struct Entry(UiComponent Part, Rect Clip, float Alpha, bool Catches, int Order, int Index)
    {
        public bool IsHitAt(Vector2 point) => Catches && Clip.Contains(point) && Part.Rect.Covers(point);
    }

    private readonly record struct Sheet(UiRect Root, int Order, float Alpha, bool Blocks);
}
