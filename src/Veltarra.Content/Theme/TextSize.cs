namespace Veltarra.Content.Theme;

/// <summary>The type scale, in units of the 1920 by 1080 canvas.</summary>
public static class TextSize
{
    /// <summary>Just over 14 pixels in the smallest window, so nothing may be smaller.</summary>
    public const float Small = 22;

    public const float Body = 26;
    public const float Large = 31;
    public const float Title = 38;
}
