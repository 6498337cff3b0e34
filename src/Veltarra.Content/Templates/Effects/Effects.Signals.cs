namespace Veltarra.Content.Templates;

public static partial class Effects
{
    /// <summary>The twinkle of loot adrift. It is white until it gets a start colour.</summary>
    public static ParticleEffect Sparkle() =>
        Playing(
            "Sparkle",
            Steady(Color.White, radius: 3.2f, alpha: 0.35f, life: 1),
            Steady(Color.White, radius: 2.4f, life: 0.6f) with
            {
                Rate = 3,
                Radius = 1.6f,
                Shape = GlowShape.Flare,
            }
        );

    /// <summary>Where loot is taken in.</summary>
    public static ParticleEffect PickUp(Color color) =>
        Playing(
            "Pick-up",
            Flash(color, radius: 7, life: 0.3f),
            Ripple(color, radius: 4.5f, life: 0.4f, ParticleFacing.Camera),
            Sparks(color, speed: 18, life: 0.5f) with
            {
                Burst = 8,
            }
        );

    /// <summary>A pulsing signal lamp. It is white until it gets a start colour.</summary>
    public static ParticleEffect Beacon(float radius = 5) =>
        Playing(
            "Beacon",
            Steady(Color.White, radius * 0.45f, alpha: 0.7f, life: 0.6f),
            Steady(Color.White, radius, life: 1.2f) with
            {
                Rate = 1,
                Shape = GlowShape.Flare,
            }
        );

    /// <summary>The ripple in a ring or gate that a ship flies through, across its forward axis.</summary>
    public static ParticleEffect GateFlash(Color color, float radius) =>
        Cued(
            "Gate flash",
            Flash(color, radius * 1.8f, life: 0.4f),
            Ripple(color, radius * 1.5f, life: 0.6f, ParticleFacing.Forward),
            Sparks(color, speed: radius * 6, life: 0.6f) with
            {
                Burst = 26,
                Radius = radius * 0.7f,
                Cone = 12,
            }
        );

    /// <summary>The well of light in an open jump gate.</summary>
    public static ParticleEffect Portal(Color color, float radius) =>
        Playing(
            "Portal",
            Steady(color, radius * 1.3f, alpha: 0.7f, life: 0.8f) with
            {
                Facing = ParticleFacing.Forward,
                Shape = GlowShape.Hot,
            },
            Steady(color, radius, alpha: 0.5f, life: 1.5f) with
            {
                Rate = 2.5f,
                Growth = Curve.Linear(1.1f, 0.1f),
                Facing = ParticleFacing.Forward,
                Shape = GlowShape.Halo,
            }
        );

    /// <summary>A scanner's rings, for a reach of 1. They run out slowly enough to be followed across the screen.</summary>
    public static ParticleEffect ScanWave(Color color)
    {
        var ring = Ripple(color.WithAlpha(0.5f), radius: 1, life: 1.3f) with
        {
            Growth = Curve.Linear(0.02f, 1),
            Shape = new GlowShape(Ring: 0.97f, Heat: 0.1f),
        };
        return Cued("Scan wave", ring, ring with { Delay = 0.14f, Size = 0.8f });
    }
}
