namespace Veltarra.Engine.Graphics;

public enum ParticleFacing
{
    Camera,

    /// <summary>Lies in the horizontal plane, as a shock wave does.</summary>
    Up,

    /// <summary>Stands across the effect's forward axis, as a gate's ripple does.</summary>
    Forward,
}

/// <summary>One kind of particle in an effect. Lengths grow with the effect's scale; times are scaled seconds.</summary>
public sealed record ParticleEmitter
{
    /// <summary>How many come at once, each time the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many come in a second while the effect plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long the burst's particles wait before they appear.</summary>
    public Between Delay { get; init; }

    public Between Life { get; init; } = 1;
    public Vector3 Offset { get; init; }

    /// <summary>Of the ball in which they start, unless the effect has a <see cref="ParticleEffect.ShapeMesh"/>.</summary>
    public float Radius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.Forward;

    /// <summary>The degrees by which they may stray from the direction: 180 is every way.</summary>
    public float Cone { get; init; } = 180;

    public Between Speed { get; init; }

    /// <summary>The rate at which they slow down.</summary>
    public float Drag { get; init; }

    /// <summary>They move along with the effect, instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>The radius of a glow, or the scale of a <see cref="Mesh"/>.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve Growth { get; init; } = Curve.Constant(1);

    /// <summary>From birth at 0 to death at 1.</summary>
    public required Gradient Colors { get; init; }

    public GlowShape Shape { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>Draws each as a streak over the way that it covers in this time.</summary>
    public float Streak { get; init; }

    /// <summary>Draws each as this mesh, tumbling, instead of as a glow.</summary>
    public Mesh? Mesh { get; init; }

    public Shading MeshShading { get; init; }

    /// <summary>How far each lights the meshes around it.</summary>
    public float LightRange { get; init; }

    /// <summary>How far from the effect its particles can have any effect on a picture.</summary>
    internal float Reach =>
        Offset.Length()
        + Radius
        + MathF.Abs(Speed.Max) * (Travel(Life.Max) + Streak)
        + MathF.Max(2 * Size.Max, LightRange);

    /// <summary>The way covered by then, for each unit of starting speed.</summary>
    internal float Travel(float age) => Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
}
