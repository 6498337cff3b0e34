namespace Veltarra.Content.Templates;

public static partial class Effects
{
    /// <summary>The flame of a nozzle of radius 1, leaving backward. Its length follows the life multiplier.</summary>
    public static ParticleEffect Exhaust(Color color) =>
        Playing("Exhaust", Flame(color, length: 14, radius: 1.8f), Core(color, length: 5.5f), Embers(color, rate: 10));

    /// <summary>A longer and hotter flame, to burn over <see cref="Exhaust"/>.</summary>
    public static ParticleEffect Boost(Color color) =>
        Cued(
            "Boost",
            Flame(color, length: 28, radius: 2.4f),
            Core(color, length: 13),
            Embers(color, rate: 36),
            Steady(color, radius: 7, alpha: 0.6f, life: 0.12f) with
            {
                Shape = GlowShape.Flare,
            }
        );

    /// <summary>The faint band that an engine or a wing tip leaves behind.</summary>
    public static Trail Wake(Color color, float width = 1.4f, float life = 0.9f) =>
        new SceneObject("Wake").Add(
            new Trail
            {
                Color = color.WithAlpha(0.4f),
                Width = width,
                Life = life,
            }
        );

    /// <summary>Streaks that tear past a ship on a trade road or in a jump. Give it the ship's mesh to start them on the hull.</summary>
    public static ParticleEffect WarpTrail(Color color) =>
        Playing(
            "Warp trail",
            Backward(color, length: 80, life: 0.45f) with
            {
                Rate = 110,
                Offset = new(0, 0, 4),
                Radius = 7,
                Size = (0.18f, 0.45f),
                Streak = 0.16f,
                Colors = Cooling(color),
                Shape = GlowShape.Hot,
            },
            Backward(color, length: 50, life: 0.4f) with
            {
                Rate = 26,
                Size = 7,
                Streak = 0.1f,
                Colors = Swelling(color, 0.13f),
            }
        );

    /// <summary>Faint lines that rush by all around a cruising ship.</summary>
    public static ParticleEffect Slipstream() =>
        Cued(
            "Slipstream",
            Backward(Pale(Plasma), length: 170, life: 0.6f) with
            {
                Rate = 90,
                Offset = new(0, 0, 90),
                Radius = 70,
                Size = (0.15f, 0.35f),
                Streak = 0.09f,
                Colors = Swelling(Pale(Plasma), 0.55f),
            }
        );

    /// <summary>Fire and smoke behind a rocket.</summary>
    public static ParticleEffect RocketTrail() =>
        Playing(
            "Rocket trail",
            Flame(Fire, length: 6, radius: 0.9f),
            Core(Fire, length: 3),
            Smoke(Color.Hex(0x9AA0B4), radius: 1.9f, life: 0.8f) with
            {
                Rate = 70,
            }
        );

    private static ParticleEmitter Backward(Color color, float length, float life) =>
        new()
        {
            Life = (life * 0.8f, life),
            Direction = -Vector3.Forward,
            Cone = 0,
            Speed = length / life,
            IsLocal = true,
            Colors = Fading(color),
        };

    private static ParticleEmitter Flame(Color color, float length, float radius) =>
        Backward(color, length, life: 0.24f) with
        {
            Rate = 85,
            Cone = 1.5f,
            Size = (radius * 0.85f, radius),
            Growth = new Curve((0, 0.85f), (0.2f, 1), (1, 0.35f)),
            Streak = 0.04f,
            Colors = new Gradient(
                (0, color.WithAlpha(0.5f)),
                (0.4f, (color * color).WithAlpha(0.34f)),
                (1, (color * color * color).WithAlpha(0))
            ),
        };

    private static ParticleEmitter Core(Color color, float length) =>
        Backward(Pale(color), length, life: 0.14f) with
        {
            Rate = 70,
            Size = 0.75f,
            Growth = Shrinking,
            Streak = 0.05f,
            Shape = GlowShape.Hot,
        };

    private static ParticleEmitter Embers(Color color, float rate) =>
        Sparks(color, speed: 34, life: 0.6f) with
        {
            Rate = rate,
            Direction = -Vector3.Forward,
            Cone = 9,
            Size = (0.14f, 0.26f),
        };
}
