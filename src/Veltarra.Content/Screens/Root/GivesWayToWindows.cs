using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>
/// Lets a piece of the heads-up display go while a window is open that covers the view, so that nothing of it stands
/// around the window or is cut by its edge. A piece set <see cref="Under"/> windows also goes while the frame of a window
/// that leaves the view in play, such as the hold in flight, lies over that place.
/// </summary>
internal sealed class GivesWayToWindows(Group group, bool underFrames = false) : Component
{
    private readonly List<Graphic> parts = [];

    /// <summary>Lets the piece go also where a window's frame lies over it. It must not fade by a group of its own.</summary>
    public static void Under(Node piece)
    {
        var element = piece.SceneObject;
        if (element.Get<Group>() is not null)
            throw new InvalidOperationException($"{element} fades already; let the piece around it give way.");
        element.Add(new GivesWayToWindows(element.Add(new Group()), underFrames: true));
    }

    protected override void OnLateFrame()
    {
        if (GeneralUI.instance is not { } ui || underFrames && !ui.IsWindowOpen && !ui.AreWindowsSettled)
            return;

        var under = ui.IsWindowOpen || underFrames && ui.OpenWindows.Count > 0 && IsUnderFrame(ui);
        (group.Alpha, group.BlocksPointer) = (under ? 0 : 1, !under);
    }

    /// <summary>Captions that stand out of the piece's rectangle count, and a text by its ink alone.</summary>
    private bool IsUnderFrame(GeneralUI ui)
    {
        parts.Clear();
        SceneObject.CollectInChildren(parts);
        foreach (var part in parts)
        {
            var area = part is Label label ? label.TextScreenRect.Intersect(part.VisibleRect) : part.VisibleRect;
            if (part.IsRunning && !area.IsEmpty && ui.IsUnderFrame(area))
                return true;
        }
        return false;
    }
}
