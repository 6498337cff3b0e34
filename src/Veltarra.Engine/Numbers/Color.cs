/*
 * Holds four float channels and does its arithmetic by way of Vector4. ToVector and From carry a
 * colour there and back, so blends and products treat alpha like the other channels unless it is
 * put back afterwards. Channels stay unclamped until ToHex, which cuts any glow off at 1.
 */
using System.Globalization;

namespace Veltarra.Engine;

/// <summary>A colour as a designer picks it (sRGB, straight alpha). Channels above 1 glow.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        // Eight digits carry alpha in the lowest byte: "#FF000080" splits into 0xFF0000 and 128 /
        // 255, about 0.5. Six digits leave it at 1.
        color = digits.Length == 6 ? Hex(bits) : Hex(bits >> 8, (bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float share) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(share)));

    /// <summary>
    /// Alpha multiplies too: two colours of alpha 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color left, Color right) => From(left.ToVector() * right.ToVector());

    /// <summary>Brighter or darker, and just as opaque.</summary>
    public static Color operator *(Color color, float brightness) =>
        From(color.ToVector() * brightness).WithAlpha(color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>As "RRGGBBAA".</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>
    /// 0.5 becomes 127.5, which rounds to the even 128, written "80".
    /// </summary>
    private static int Byte(float channel) => Scalar.RoundToInt(Scalar.Clamp01(channel) * 255);

    private static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);
}
