namespace Veltarra.Desktop.Platform;

/// <summary>
/// Keeps the window and its frame inside the screen's work area as it opens: at its first size where there is room,
/// otherwise as large as fits, in the same shape. After that the size is the player's.
/// </summary>
internal sealed class WindowFit(int width, int height)
{
    /// <summary>A window manager may tell the frame a little after the window shows, and the game waits this long for it.</summary>
    private const int FramesToWatch = 90;

    private int framesLeft = FramesToWatch;

    /// <summary>The size to create the window at. Its frame is not known before it shows, and may be none.</summary>
    public (int Width, int Height) FirstSize(nint window) =>
        WorkArea(window) is { } area ? Fit(area, default) : (width, height);

    /// <summary>
    /// Called each frame: in the first ones, shrinks and moves the window if its frame sticks out, and once more when
    /// the window manager tells the frame late, after the window has been placed without it.
    /// </summary>
    public void Watch(nint window)
    {
        if (framesLeft == 0)
            return;

        framesLeft--;
        if (
            WorkArea(window) is not { } area
            || Sdl.GetBorders(window, out var top, out var left, out var bottom, out var right) != 0
        )
            return;

        // Until the window manager has told the frame, it reads as none, and the window may have to give way again.
        var borders = new Borders(top, left, bottom, right);
        var isFrameKnown = borders != default;
        Sdl.GetWindowSize(window, out var shownWidth, out var shownHeight);
        Sdl.GetWindowPosition(window, out var x, out var y);
        var frame = new Sdl.Rectangle(x - left, y - top, shownWidth + left + right, shownHeight + top + bottom);
        if (isFrameKnown)
            framesLeft = 0;
        if (Contains(area, frame))
            return;

        var (fitWidth, fitHeight) = Fit(area, borders);
        (fitWidth, fitHeight) = (Math.Min(fitWidth, shownWidth), Math.Min(fitHeight, shownHeight));
        Sdl.SetWindowSize(window, fitWidth, fitHeight);
        Sdl.SetWindowPosition(
            window,
            area.X + left + (area.Width - fitWidth - left - right) / 2,
            area.Y + top + (area.Height - fitHeight - top - bottom) / 2
        );
    }

    private (int Width, int Height) Fit(Sdl.Rectangle area, Borders borders)
    {
        var room = (
            Width: area.Width - borders.Left - borders.Right,
            Height: area.Height - borders.Top - borders.Bottom
        );
        var scale = Math.Clamp(Math.Min(room.Width / (float)width, room.Height / (float)height), 0.25f, 1);
        return ((int)(width * scale), (int)(height * scale));
    }

    private static bool Contains(Sdl.Rectangle area, Sdl.Rectangle frame) =>
        frame.X >= area.X
        && frame.Y >= area.Y
        && frame.X + frame.Width <= area.X + area.Width
        && frame.Y + frame.Height <= area.Y + area.Height;

    private static Sdl.Rectangle? WorkArea(nint window) =>
        Sdl.GetDisplayOf(window) is var display and >= 0
        && Sdl.GetWorkArea(display, out var area) == 0
        && area.Width > 0
            ? area
            : null;

    private readonly record struct Borders(int Top, int Left, int Bottom, int Right);
}
