namespace Veltarra.Tests.Journeys.Driver;

/// <summary>An element that a journey has named, and the question whether a mouse can get at it.</summary>
internal sealed record Target(UiRect Element)
{
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    /// <summary>What a press on the element goes to: for a caption, its button.</summary>
    public SceneObject? Receiver { get; } = ReceiverOf(Element.SceneObject);

    /// <summary>Of a window's title and a button that read the same, the button is meant.</summary>
    public int Rank =>
        !IsShown ? 0
        : Receiver is null ? 1
        : Receiver.Get<Control>() is null ? 2
        : 3;

    public bool IsShown =>
        Element.SceneObject is { IsActive: true, IsDoomed: false } owner
        && owner.GetInChildren<UiComponent>() is not { Alpha: <= 0 };

    /// <summary>The list that must be scrolled to bring the element's middle into view.</summary>
    public ScrollView? HidingList =>
        Lineage(Element.SceneObject.Parent)
            .Select(outer => outer.Get<ScrollView>())
            .FirstOrDefault(list => list is not null && !list.Rect.ScreenRect.Contains(Element.ScreenRect.Center));

    /// <summary>A place where the pointer lands on it, and not on a cover or on a smaller control inside it.</summary>
    public Vector2? Point
    {
        get
        {
            var area = Element.VisibleRect.Intersect(Screen.Bounds);
            if (!IsShown || area.IsEmpty)
                return null;

            var points = from y in Probes from x in Probes select area.PointAt(new Vector2(x, y));
            return points.Cast<Vector2?>().FirstOrDefault(point => LandsAt(point!.Value));
        }
    }

    public static IEnumerable<SceneObject> Lineage(SceneObject? element)
    {
        for (; element is not null; element = element.Parent)
            yield return element;
    }

    /// <summary>What keeps the pointer from it, if anything does.</summary>
    public string? Obstacle(bool toPress)
    {
        if (!IsShown)
            return "is hidden";
        if (Element.VisibleRect.Intersect(Screen.Bounds) is { IsEmpty: true })
            return $"is off the screen or cut away, at {Element.ScreenRect}";
        if (Point is not { } point)
            return Hits.Top(Element.VisibleRect.Center) is { } cover
                ? $"is covered by {cover.SceneObject}"
                : "does not catch the pointer";
        if (toPress && ReceiverOf(Hits.Top(point)?.SceneObject) is null)
            return "is nothing that can be pressed";
        return
            toPress
            && ReceiverOf(Hits.Top(point)?.SceneObject)?.Get<Control>()
                is { IsInteractable: false }
                    or { Enabled: false }
            ? "is disabled"
            : null;
    }

    private static SceneObject? ReceiverOf(SceneObject? element) =>
        Lineage(element).FirstOrDefault(owner => owner.Components.Any(part => part is IPressHandler or IClickHandler));

    private bool LandsAt(Vector2 point)
    {
        var hit = Hits.Top(point)?.SceneObject;
        if (Receiver is not null)
            return ReceiverOf(hit) == Receiver;

        // A plain element is reached through what it holds, or through the panel that it lies on.
        return hit is null || Lineage(hit).Contains(Element.SceneObject) || Element.SceneObject.IsInside(hit);
    }
}
