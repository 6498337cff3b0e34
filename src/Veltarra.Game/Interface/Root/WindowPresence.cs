namespace Veltarra.Game.Interface;

/// <summary>
/// Sits on a window and tells the interface root while the window is open: from the moment it shows until it is hidden
/// or destroyed, however that comes about, so the root never holds a window that has gone.
/// </summary>
public sealed class WindowPresence : Component
{
    private GeneralUI? told;
    private Rect lastPlace;

    /// <summary>The window's own frame, where nothing of the display under it may show through.</summary>
    public required UiRect Frame { get; init; }

    /// <summary>Darkens the view behind the window and blocks it; the hold in flight has it switched off.</summary>
    public required Image Backdrop { get; init; }

    /// <summary>False for a window that leaves the view around it in play, as the hold does while the flight goes on.</summary>
    public bool CoversView => Backdrop.Enabled;

    /// <summary>The frame stood where it stood a frame before: it has risen into place, or been laid out anew.</summary>
    public bool IsSettled { get; private set; }

    protected override void OnEnabled()
    {
        (IsSettled, lastPlace) = (false, default);
        told = GeneralUI.instance;
        told?.Opened(this);
    }

    protected override void OnLateFrame()
    {
        var place = Frame.ScreenRect;
        (IsSettled, lastPlace) = (place == lastPlace, place);
    }

    protected override void OnDisabled()
    {
        told?.Closed(this);
        told = null;
    }
}
