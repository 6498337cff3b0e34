namespace Veltarra.Content.Theme;

/// <summary>The one scale of gaps and paddings, in units of the 1920 by 1080 canvas.</summary>
public static class Space
{
    public const float Tiny = 4;
    public const float Small = 8;
    public const float Medium = 16;
    public const float Large = 24;
    public const float Huge = 40;
}
