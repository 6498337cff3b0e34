/*
 * Turns a livery into four paints: the public Of picks the colours, the private one adds finishes.
 */
namespace Veltarra.Content.Models;

/// <summary>The paints of one livery.</summary>
internal sealed record Scheme(Paint Hull, Paint Trim, Paint Glow, Paint Glass)
{
    public Paint Armour => Hull.Shaded(0.72f);

    /// <summary>
    /// The yard's trim reaches only the default arm, which Player takes; for Pirate, Raider, Friend
    /// and Neutral the argument is ignored.
    /// </summary>
    public static Scheme Of(Livery livery, uint yardTrim = 0xF07A24) =>
        livery switch
        {
            Livery.Pirate => Of(0x767280, 0xD8302C, 0xFF6A3A, 0xFFB030),
            Livery.Raider => Of(0x5C5478, 0xB5E030, 0xD060FF, 0xD060FF),
            Livery.Friend => Of(0xC8D8D4, 0x22A874, 0x5CFFC0, 0x1FB0B0),
            Livery.Neutral => Of(0xC2B49A, 0x4A6C9C, 0xFFC670, 0xE0A040),
            _ => Of(0xDEE4EE, yardTrim, 0x4FD8FF, 0x1F8FD0),
        };

    private static Scheme Of(uint hull, uint trim, uint glow, uint glass) =>
        new(Paint.Of(hull, Finish.Panels), Paint.Of(trim, Finish.Panels), Paint.Lamp(glow), Paint.Lamp(glass, 0.3f));
}
