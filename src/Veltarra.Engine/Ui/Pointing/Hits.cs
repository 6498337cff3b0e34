namespace Veltarra.Engine.Ui;

/// <summary>What a point of the screen meets in the interface.</summary>
public static class Hits
{
    private static readonly Vector2[] Probes =
    [
        Anchor.Center,
        new(0.2f, 0.5f),
        new(0.8f, 0.5f),
        new(0.5f, 0.8f),
        new(0.5f, 0.2f),
    ];

    private static List<DrawOrder.Entry> Entries => Runtime.Current.Ui.BackToFront();

    /// <summary>The topmost element that catches the pointer there.</summary>
    public static UiComponent? Top(Vector2 point) => TopOf(Entries, point)?.Part;

    public static bool IsOverInterface(Vector2 point) => Top(point) is not null;

    /// <summary>Finds a point at which a finger would land on the element or inside it. A hidden or covered one has none.</summary>
    public static bool Reaches(UiRect element, out Vector2 point) => Depth(element, out point) is not null;

    /// <summary>For an element that can be reached, a rank that is higher the nearer to the front it lies.</summary>
    internal static (int Order, int Index)? Depth(UiRect element, out Vector2 point)
    {
        point = default;
        var target = element.SceneObject;
        if (!target.IsActive)
            return null;

        var (entries, visible) = (Entries, element.VisibleRect);
        foreach (var probe in Probes)
        {
            point = visible.PointAt(probe);
            if (TopOf(entries, point) is { Part.SceneObject: var hit } top && (hit == target || hit.IsInside(target)))
                return (top.Order, top.Index);
        }

        return null;
    }

    private static DrawOrder.Entry? TopOf(List<DrawOrder.Entry> entries, Vector2 point)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].IsHitAt(point))
                return entries[i];
        }

        return null;
    }
}
