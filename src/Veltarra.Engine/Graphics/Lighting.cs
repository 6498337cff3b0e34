namespace Veltarra.Engine.Graphics;

/// <summary>The light in which a camera sees things: a far sun, a rim from the other side, and the sky's own glow.</summary>
public sealed record Lighting
{
    public static Lighting Default { get; } = new();

    /// <summary>Where the sun stands, seen from anywhere in the world.</summary>
    public Vector3 ToKey { get; init; } = new Vector3(-0.72f, 0.66f, 0.2f).Normalized;

    public Color Key { get; init; } = Color.Hex(0xFFEDCE) * 1.44f;
    public Color Rim { get; init; } = Color.Hex(0x62B4FF);

    /// <summary>Falls on what faces up.</summary>
    public Color Above { get; init; } = Color.Hex(0x38446C);

    /// <summary>Falls on what faces down.</summary>
    public Color Below { get; init; } = Color.Hex(0x382652);
}
