using System.Runtime.InteropServices;

namespace Veltarra.Engine.Graphics;

/// <summary>
/// A corner of a triangle. A facet's three corners share a normal; smooth surfaces vary it. It is laid out as a device
/// reads it, in 32 bytes: hulls have hundreds of thousands of corners, and a third of their memory went with floats.
/// </summary>
[StructLayout(LayoutKind.Explicit, Size = 32)]
public readonly record struct Vertex
{
    private const float ShortUnit = short.MaxValue;

    /// <summary>In sixteen-bit fractions of 1, which a device reads as four normalised shorts; the fourth is 0.</summary>
    [FieldOffset(12)]
    private readonly short normalX;

    [FieldOffset(14)]
    private readonly short normalY;

    [FieldOffset(16)]
    private readonly short normalZ;

    [FieldOffset(20)]
    private readonly Half red;

    [FieldOffset(22)]
    private readonly Half green;

    [FieldOffset(24)]
    private readonly Half blue;

    [FieldOffset(26)]
    private readonly Half alpha;

    [FieldOffset(28)]
    private readonly Half glow;

    [FieldOffset(30)]
    private readonly Half gloss;

    /// <param name="normal">Of length 1.</param>
    /// <param name="glow">0 is lit paint and 1 shines by itself in full colour. Above that it burns towards white.</param>
    /// <param name="gloss">From 0 for rock to 1 for glass and polished metal.</param>
    public Vertex(Vector3 position, Vector3 normal, Color color, float glow = 0, float gloss = 0)
    {
        Position = position;
        Normal = normal;
        Color = color;
        Glow = glow;
        Gloss = gloss;
    }

    [field: FieldOffset(0)]
    public Vector3 Position { get; init; }

    public Vector3 Normal
    {
        get => new Vector3(normalX, normalY, normalZ) / ShortUnit;
        init => (normalX, normalY, normalZ) = (Fraction(value.X), Fraction(value.Y), Fraction(value.Z));
    }

    public Color Color
    {
        get => new((float)red, (float)green, (float)blue, (float)alpha);
        init => (red, green, blue, alpha) = ((Half)value.R, (Half)value.G, (Half)value.B, (Half)value.A);
    }

    public float Glow
    {
        get => (float)glow;
        init => glow = (Half)value;
    }

    public float Gloss
    {
        get => (float)gloss;
        init => gloss = (Half)value;
    }

    private static short Fraction(float share) => (short)MathF.Round(Math.Clamp(share, -1, 1) * ShortUnit);
}
