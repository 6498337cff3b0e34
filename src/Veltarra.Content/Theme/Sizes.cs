namespace Veltarra.Content.Theme;

/// <summary>The measures that controls share, in units of the 1920 by 1080 canvas.</summary>
public static class Sizes
{
    /// <summary>The height of buttons, tabs and choosers.</summary>
    public const float Control = 60;

    public const float SmallControl = 48;
    public const float Icon = 32;
    public const float Cell = 72;
    public const float CountCell = 92;
    public const float LargeCell = 128;
    public const float Bar = 18;
    public const float Line = 1.5f;
    public const float Corner = 6;

    /// <summary>The strip along the top of the screen, which windows leave free.</summary>
    public const float TopBar = 84;

    /// <summary>Widths of windows.</summary>
    public const float Dialog = 760;

    public const float Window = 1100;
    public const float WideWindow = 1680;

    /// <summary>The height of a window that holds lists.</summary>
    public const float TallWindow = 920;
}
