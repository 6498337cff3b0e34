/*
 * Holds the shared colours that the kit, Surfaces and Skin build their styles from, so a change
 * here reaches every piece that uses the colour. Some entries are named by role and others by what
 * they stand for in the game. Ink is also compared by value: SkinnedControl looks for parts in
 * exactly that colour and switches them to Text while the control is disabled.
 */
namespace Veltarra.Content.Theme;

/// <summary>The interface's colours. Cyan can be pressed, amber is money and the main action, green and red judge.</summary>
public static class Palette
{
    public static readonly Color Accent = Color.Hex(0x4FD6FF);
    public static readonly Color Amber = Color.Hex(0xFFB938);
    public static readonly Color Good = Color.Hex(0x62E58F);
    public static readonly Color Bad = Color.Hex(0xFF6262);

    public static readonly Color Text = Color.Hex(0xEAF3FF);
    public static readonly Color Muted = Color.Hex(0x9BB0CC);
    public static readonly Color Faint = Color.Hex(0x62748F);

    /// <summary>Text and icons on a bright fill.</summary>
    public static readonly Color Ink = Color.Hex(0x1B1303);

    public static readonly Color Night = Color.Hex(0x040812);
    public static readonly Color Navy = Color.Hex(0x0A1428);
    public static readonly Color Slate = Color.Hex(0x15274A);
    /// <summary>
    /// Translucent by itself, unlike the other colours here.
    /// </summary>
    public static readonly Color Line = Color.Hex(0x6E9BD8, 0.3f);

    /// <summary>
    /// An alias that has to stay below Amber, since static fields are set in text order.
    /// </summary>
    public static readonly Color Money = Amber;
    public static readonly Color Science = Color.Hex(0x7FB0FF);
    public static readonly Color Energy = Color.Hex(0xF4EE6B);
    public static readonly Color Energen = Color.Hex(0xD68BFF);

    public static readonly Color Hull = Color.Hex(0x7FE0C0);
    public static readonly Color Shield = Color.Hex(0x6FA8FF);
    public static readonly Color Fuel = Color.Hex(0xFF9A55);
    public static readonly Color Cargo = Color.Hex(0xD9C49A);
    public static readonly Color Combat = Color.Hex(0xFF8A70);
    public static readonly Color Mining = Color.Hex(0xF2D16B);

    public static readonly Color Equipment = Color.Hex(0xA9C8F5);
    public static readonly Color Quest = Color.Hex(0xFFD98A);
}
