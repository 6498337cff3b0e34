/*
 * Derives the five state styles of a control from one colour or one base style. Rimmed and Filled
 * start from a colour and share Dead as their disabled style, while Quiet starts from a finished
 * style and fades it. The ready-made skins are built once, when the type is initialised.
 * SkinnedControl then calls In on every state change, puts the result on its box and applies
 * DisabledAlpha to the control's group.
 */
namespace Veltarra.Content.Theme;

/// <summary>How a kind of control looks in each of its states.</summary>
public sealed record Skin(BoxStyle Normal, BoxStyle Hovered, BoxStyle Pressed, BoxStyle Selected, BoxStyle Disabled)
{
    /// <summary>
    /// Must stay above the skins: static initialisers run in text order, and Rimmed and Filled read
    /// this while Button and its neighbours are being built. The null FillEnd drops the gradient
    /// inherited from Card.
    /// </summary>
    private static readonly BoxStyle Dead = Surfaces.Card with
    {
        Fill = Color.Hex(0x1B2438, 0.9f),
        FillEnd = null,
        Border = Palette.Faint.WithAlpha(0.8f),
    };

    public static Skin Button { get; } = Rimmed(Palette.Accent);
    public static Skin Danger { get; } = Rimmed(Palette.Bad);
    public static Skin Primary { get; } = Filled(Palette.Amber);

    /// <summary>Rows and tabs: quiet until the pointer comes.</summary>
    public static Skin Row { get; } =
        Quiet(Surfaces.Card with { Fill = Palette.Slate.WithAlpha(0.85f), FillEnd = Palette.Slate.WithAlpha(0.55f) });

    public static Skin Cell { get; } = Quiet(Surfaces.Cell);

    /// <summary>Nothing at all until the pointer comes.</summary>
    public static Skin Ghost { get; } = Quiet(new BoxStyle { Radius = Sizes.Corner, BorderWidth = Sizes.Line });

    /// <summary>The handle of a slider.</summary>
    public static Skin Knob { get; } =
        Filled(Palette.Accent).Round() with
        {
            Disabled = Surfaces.Solid(Palette.Faint, Surfaces.Round),
        };

    /// <summary>How much of a disabled control, and of all that is written on it, is left.</summary>
    public float DisabledAlpha { get; init; } = 0.5f;

    /// <summary>
    /// A control is in one state at a time, so looks do not add up. A state not listed here gets
    /// Normal.
    /// </summary>
    public BoxStyle In(ControlState state) =>
        state switch
        {
            ControlState.Hover => Hovered,
            ControlState.Pressed => Pressed,
            ControlState.Selected => Selected,
            ControlState.Disabled => Disabled,
            _ => Normal,
        };

    /// <summary>As a pill or a disc.</summary>
    public Skin Round()
    {
        // This is a new skin, not a copy, so DisabledAlpha starts again at 0.5; set another value
        // after calling Round.
        return new(Of(Normal), Of(Hovered), Of(Pressed), Of(Selected), Of(Disabled));

        static BoxStyle Of(BoxStyle style) => style with { Radius = Surfaces.Round };
    }

    private static Skin Rimmed(Color color)
    {
        // The two shares are the colour's part at the top and at the foot. Normal is brighter at
        // the top (0.2 to 0.07), and pressed turns that round (0.04 to 0.16) and has no glow, so
        // the button seems to sink.
        return new(
            Lit(0.2f, 0.07f) with
            {
                Border = color.WithAlpha(0.6f),
            },
            Glowing(Lit(0.36f, 0.17f), color),
            Lit(0.04f, 0.16f),
            Glowing(Lit(0.34f, 0.55f), color) with
            {
                Border = Lighter(color, 0.6f),
                BorderWidth = 2,
            },
            Dead
        );

        BoxStyle Lit(float top, float foot) =>
            Surfaces.Card with
            {
                Fill = Color.Lerp(Palette.Navy, color, top).WithAlpha(0.92f),
                FillEnd = Color.Lerp(Palette.Navy, color, foot).WithAlpha(0.92f),
                Border = color,
            };
    }

    private static Skin Filled(Color color)
    {
        // Multiplying the colour by itself hardly touches strong channels but cuts weak ones: 1
        // becomes 0.95, 0.5 about 0.24. The result is a darker, richer shade of the same hue.
        var deep = color * color * 0.95f;
        var normal = Surfaces.Card with
        {
            Fill = Lighter(color, 0.15f),
            FillEnd = Color.Lerp(color, deep, 0.8f),
            Border = Lighter(color, 0.5f),
            Glow = color.WithAlpha(0.18f),
            GlowSize = Space.Small,
        };
        var hovered = Glowing(normal, color) with { Fill = Lighter(color, 0.45f), FillEnd = color };
        // GlowSize 0 is needed because the glow would otherwise carry over from normal.
        var pressed = normal with { Fill = deep * 0.85f, FillEnd = color * 0.9f, GlowSize = 0 };
        return new(normal, hovered, pressed, hovered with { Border = Color.White, BorderWidth = 3 }, Dead);
    }

    private static Skin Quiet(BoxStyle normal)
    {
        // Radius and border width still come from normal. A style that shows nothing at rest, such
        // as Ghost's, must therefore set a border width, or hovering would bring no rim.
        var hovered = normal with
        {
            Fill = Color.Hex(0x1F4470, 0.75f),
            FillEnd = Color.Hex(0x16305A, 0.65f),
            Border = Palette.Accent.WithAlpha(0.55f),
        };
        var pressed = hovered with { Fill = Palette.Navy, FillEnd = Palette.Slate, Border = Palette.Accent };
        // Selection replaces the base style entirely, so selected rows, cells and ghosts look
        // alike.
        return new(normal, hovered, pressed, Surfaces.Selection, normal.Tinted(Color.White.WithAlpha(0.5f)));
    }

    private static BoxStyle Glowing(BoxStyle style, Color color) =>
        style with
        {
            Glow = color.WithAlpha(0.4f),
            GlowSize = Space.Medium,
        };

    private static Color Lighter(Color color, float share) => Color.Lerp(color, Color.White, share);
}
