namespace Veltarra.Engine.Graphics;

/// <summary>How the light of a soft quad is spread.</summary>
/// <param name="Ring">The radius at which it is brightest: 0 for a dot, near 1 for a thin ring.</param>
/// <param name="Heat">How far its brightest part burns to white.</param>
/// <param name="Rays">The strength of a four-pointed star.</param>
/// <param name="Cover">From 0 for light that adds to 1 for smoke that hides.</param>
public readonly record struct GlowShape(float Ring = 0, float Heat = 0, float Rays = 0, float Cover = 0)
{
    public static GlowShape Soft => default;
    public static GlowShape Hot => new(Heat: 1);
    public static GlowShape Flare => new(Heat: 1, Rays: 1);
    public static GlowShape Halo => new(Ring: 0.88f, Heat: 0.35f);
    public static GlowShape Smoke => new(Cover: 1);
}
