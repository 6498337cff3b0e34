namespace Veltarra.Content.Templates;

/// <summary>
/// The game's sparks, flames and beams. Each builder returns a component on a fresh inert object, to be hung into a
/// tree or wrapped in a template. An effect grows with its object's scale.
/// </summary>
public static partial class Effects
{
    /// <summary>The seconds after which every burst is over.</summary>
    public const float LongestBurst = 2.5f;

    public static readonly Color Fire = Color.Hex(0xFF8A2E);
    public static readonly Color Plasma = Color.Hex(0x3FB4FF);

    private static readonly Curve Shrinking = Curve.Linear(1, 0.2f);
    private static readonly Curve Bursting = new((0, 0.25f), (0.12f, 0.6f), (0.4f, 0.88f), (1, 1));

    /// <summary>Hangs an effect into a tree, and hands it on for whoever is to play it.</summary>
    public static T AddEffect<T>(this SceneObject parent, T effect, Vector3 position = default, float scale = 1)
        where T : Renderer
    {
        effect.SceneObject.Layer = parent.Layer;
        effect.Placement.LocalPosition = position;
        effect.Placement.LocalScale = new Vector3(scale);
        parent.AddChild(effect.SceneObject);
        return effect;
    }

    /// <summary>Puts a brief effect in play by itself, and clears it away afterwards.</summary>
    public static SceneObject PlayOnceAt(this ParticleEffect effect, Vector3 position)
    {
        effect.Placement.LocalPosition = position;
        effect.SceneObject.Add(new DestroyByDelay { delay = LongestBurst });
        return Stage.Add(effect.SceneObject);
    }

    /// <summary>An effect that waits until it is played.</summary>
    private static ParticleEffect Cued(string name, params ParticleEmitter[] emitters) =>
        new SceneObject(name).Add(new ParticleEffect(emitters));

    /// <summary>An effect that plays whenever it appears.</summary>
    private static ParticleEffect Playing(string name, params ParticleEmitter[] emitters) =>
        new SceneObject(name).Add(new ParticleEffect(emitters) { PlaysOnEnable = true });

    private static Gradient Fading(Color color, float alpha = 1) =>
        new((0, color.WithAlpha(alpha)), (0.4f, color.WithAlpha(alpha * 0.45f)), (1, color.WithAlpha(0)));

    private static Gradient Swelling(Color color, float alpha = 1) =>
        new((0, color.WithAlpha(0)), (0.5f, color.WithAlpha(alpha)), (1, color.WithAlpha(0)));

    private static Gradient Cooling(Color color) =>
        new((0, Pale(color)), (0.5f, color), (1, (color * color).WithAlpha(0)));

    private static Color Pale(Color color) => Color.Lerp(color, Color.White, 0.55f);

    private static ParticleEmitter Flash(Color color, float radius, float life) =>
        new()
        {
            Burst = 1,
            Life = life,
            Size = radius,
            Growth = Curve.Linear(1, 0.6f),
            Colors = Fading(color),
            Shape = GlowShape.Flare,
            LightRange = radius * 2.5f,
        };

    /// <summary>A light that holds steady, for each particle swells as the one before it fades.</summary>
    private static ParticleEmitter Steady(Color color, float radius, float alpha = 1, float life = 0.3f) =>
        new()
        {
            Rate = 2 / life,
            Life = life,
            Size = radius,
            Colors = Swelling(color, alpha),
            IsLocal = true,
        };

    private static ParticleEmitter Sparks(Color color, float speed, float life) =>
        new()
        {
            Life = (life * 0.4f, life),
            Speed = (speed * 0.3f, speed),
            Drag = 2 / life,
            Size = (0.26f, 0.55f),
            Streak = 0.07f,
            Colors = Cooling(color),
            Shape = GlowShape.Hot,
        };

    private static ParticleEmitter Ripple(
        Color color,
        float radius,
        float life,
        ParticleFacing facing = ParticleFacing.Up
    ) =>
        new()
        {
            Burst = 1,
            Life = life,
            Size = radius,
            Growth = Bursting,
            Colors = new Gradient(
                (0, color),
                (0.3f, color.WithAlpha(0.4f)),
                (0.6f, color.WithAlpha(0.1f)),
                (1, color.WithAlpha(0))
            ),
            Shape = new GlowShape(Ring: 0.92f, Heat: 0.1f),
            Facing = facing,
        };
}
