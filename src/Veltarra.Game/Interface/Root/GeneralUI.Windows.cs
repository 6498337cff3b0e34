namespace Veltarra.Game.Interface;

// The windows that are open, each as it told the root itself.
public sealed partial class GeneralUI
{
    private readonly List<WindowPresence> openWindows = [];

    public IReadOnlyList<WindowPresence> OpenWindows => openWindows;

    /// <summary>A window is open that covers the view, so that what lies around it has nothing to show.</summary>
    public bool IsWindowOpen => openWindows.Exists(window => window.CoversView);

    /// <summary>
    /// No window that leaves the view in play is still rising into place, so that what it passes over on the way need
    /// not blink.
    /// </summary>
    public bool AreWindowsSettled => openWindows.TrueForAll(window => window.IsSettled);

    /// <summary>The frame of an open window lies over that place on the screen by more than a pixel and a half.</summary>
    public bool IsUnderFrame(Rect place) =>
        openWindows.Exists(window => window.Frame.ScreenRect.Intersect(place) is { Width: > 1.5f, Height: > 1.5f });

    internal void Opened(WindowPresence window)
    {
        if (!openWindows.Contains(window))
            openWindows.Add(window);
    }

    internal void Closed(WindowPresence window) => openWindows.Remove(window);
}
