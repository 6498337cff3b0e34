using System.Runtime.InteropServices;

namespace Veltarra.Engine.Graphics;

/// <summary>
/// A corner of a triangle. A facet's three corners share a normal; smooth surfaces vary it. It is laid out as a device
/// reads it, in 32 bytes: hulls have hundreds of thousands of corners, and a third of their memory goes with floats.
/// </summary>
[StructLayout(LayoutKind.Explicit, Size = 32)]
public readonly record struct Vertex
{
    /// <summary>Red in the first byte, as the device reads four normalised bytes.</summary>
    [FieldOffset(24)]
    private readonly uint color;

    [FieldOffset(28)]
    private readonly Half glow;

    [FieldOffset(30)]
    private readonly Half gloss;

    /// <param name="color">Kept in eight bits a channel, from 0 to 1; what shines above that is <paramref name="glow"/>.</param>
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

    [field: FieldOffset(12)]
    public Vector3 Normal { get; init; }

    public Color Color
    {
        get => new((color & 255) / 255f, (color >> 8 & 255) / 255f, (color >> 16 & 255) / 255f, (color >> 24) / 255f);
        init => color = Byte(value.R) | Byte(value.G) << 8 | Byte(value.B) << 16 | Byte(value.A) << 24;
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

    private static uint Byte(float channel) => (uint)MathF.Round(Scalar.Clamp01(channel) * 255);
}
