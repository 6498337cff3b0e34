namespace Veltarra.Content.Theme;

/// <summary>The boxes that cannot be pressed.</summary>
public static class Surfaces
{
    /// <summary>A radius that makes any box a pill or a disc.</summary>
    public const float Round = 1000;

    /// <summary>A window, solid so that the text of one below does not show through.</summary>
    public static readonly BoxStyle Window = new()
    {
        Fill = Color.Hex(0x0F1D39),
        FillEnd = Color.Hex(0x070D1C),
        Radius = Sizes.Corner,
        Border = Palette.Line.WithAlpha(0.45f),
        BorderWidth = Sizes.Line,
        Glow = Color.Black.WithAlpha(0.55f),
        GlowSize = Space.Huge,
    };

    /// <summary>A panel straight over the scene.</summary>
    public static readonly BoxStyle Panel = Window with
    {
        Fill = Color.Hex(0x0F1D39, 0.86f),
        FillEnd = Color.Hex(0x070D1C, 0.86f),
        Glow = Color.Black.WithAlpha(0.3f),
        GlowSize = Space.Medium,
    };

    /// <summary>A raised section of a window.</summary>
    public static readonly BoxStyle Card = new()
    {
        Fill = Palette.Slate.WithAlpha(0.6f),
        FillEnd = Palette.Slate.WithAlpha(0.3f),
        Radius = Sizes.Corner,
        Border = Palette.Line.WithAlpha(0.2f),
        BorderWidth = Sizes.Line,
    };

    /// <summary>A sunken area: the bed of a list, a bar or a slider.</summary>
    public static readonly BoxStyle Well = Card with { Fill = Palette.Night.WithAlpha(0.6f), FillEnd = null };

    /// <summary>The frame of an icon.</summary>
    public static readonly BoxStyle Cell = Card with
    {
        Fill = Color.Hex(0x060C1A, 0.9f),
        FillEnd = Color.Hex(0x182C52, 0.9f),
        Border = Palette.Line,
    };

    /// <summary>Lies over a row or tab while it is selected.</summary>
    public static readonly BoxStyle Selection = new()
    {
        Fill = Palette.Accent.WithAlpha(0.3f),
        FillEnd = Palette.Accent.WithAlpha(0.08f),
        Sideways = true,
        Radius = Sizes.Corner,
        Border = Palette.Accent,
        BorderWidth = 2,
        Glow = Palette.Accent.WithAlpha(0.22f),
        GlowSize = Space.Small,
    };

    /// <summary>A colour that dies away to the right.</summary>
    public static BoxStyle Fading(Color color) =>
        new()
        {
            Fill = color,
            FillEnd = color.WithAlpha(0),
            Sideways = true,
        };

    public static BoxStyle Solid(Color color, float radius = 0) => new() { Fill = color, Radius = radius };

    /// <summary>A glass pane of one colour, with a rim.</summary>
    public static BoxStyle Glass(Color color) =>
        Card with
        {
            Fill = color.WithAlpha(0.18f),
            FillEnd = color.WithAlpha(0.1f),
            Border = color.WithAlpha(0.55f),
        };

    /// <summary>A glowing rim around nothing, to draw the eye.</summary>
    public static BoxStyle Halo(Color color, float radius = Sizes.Corner) =>
        new()
        {
            Radius = radius,
            Border = color,
            BorderWidth = 3,
            Glow = color.WithAlpha(0.6f),
            GlowSize = Space.Medium,
        };
}
