/*
 * Builds the particle effects for explosions, breaking rocks, mined chips, small debris and
 * shockwaves. Each public method passes a list of emitters to Playing. Fireball, Smoke and Chunks
 * return a new emitter with common settings, and a with expression copies it and replaces single
 * values for one effect, so what stands after with wins over the recipe. AsteroidLook.ShedChips
 * plays Chips, and AsteroidTemplates.Burst uses RockBurst on an object it destroys after
 * Effects.LongestBurst, so longer lives must be checked against that delay.
 */
namespace Veltarra.Content.Templates;

public static partial class Effects
{
    /// <summary>
    /// Used as it is for smoke and times 1.3 for chunks, so that the solid pieces stand out from
    /// their own dust. A change here shifts both.
    /// </summary>
    private static readonly Color RockDust = Color.Hex(0x7C6E68);

    /// <summary>
    /// Positions are shares of a particle's life. The last stop has an opacity of 0, so that flames
    /// fade out instead of vanishing at once.
    /// </summary>
    private static readonly Gradient Burning = new(
        (0, Color.Hex(0xFFD890, 0.9f)),
        (0.15f, Color.Hex(0xFF8A1E, 0.75f)),
        (0.55f, Color.Hex(0xD02C06, 0.5f)),
        (1, Color.Hex(0x50100A, 0))
    );

    /// <summary>
    /// Built once and shared by Chunks and the flying splinters of Explosion, so a change of shape
    /// shows in both.
    /// </summary>
    private static readonly Mesh Shard = BuildShard();

    /// <summary>A fireball that suits a ship 10 units long, or a rocket at half the scale. It is over in 2 seconds.</summary>
    public static ParticleEffect Explosion() =>
        Playing(
            "Explosion",
            Flash(Fire, radius: 34, life: 0.45f) with
            {
                LightRange = 60,
            },
            Ripple(Color.Hex(0xFFA860), radius: 26, life: 0.7f),
            Smoke(Color.Hex(0x2A2630), radius: 8, life: 1.9f) with
            {
                Burst = 12,
                Radius = 3,
                Speed = (5, 15),
                Drag = 2,
            },
            Fireball(),
            Fireball() with
            {
                Burst = 26,
                Speed = (20, 62),
                Size = (0.7f, 2.6f),
                Growth = Curve.Linear(1, 0),
                Mesh = Shard,
                MeshShading = Shading.Additive,
            },
            Sparks(Fire, speed: 70, life: 1.1f) with
            {
                Burst = 44,
            },
            Chunks(Color.Hex(0x8A93A6), count: 12, size: 0.8f, speed: 30)
        );

    /// <summary>A rock of the given radius bursting. It is over in 2 seconds.</summary>
    public static ParticleEffect RockBurst(Color ore, float radius = 1)
    {
        // The sizes and speeds in this list are written for a rock of radius 8; the scale set
        // below fits them to the radius asked for.
        var effect = Playing(
            "Rock burst",
            Flash(ore, radius: 30, life: 0.45f),
            Ripple(Pale(ore), radius: 19, life: 0.6f),
            Smoke(RockDust, radius: 7, life: 1.8f) with
            {
                Burst = 14,
                Radius = 5,
                Speed = (4, 14),
                Drag = 2,
            },
            Sparks(ore, speed: 46, life: 0.9f) with
            {
                Burst = 30,
                Radius = 3,
            },
            Chunks(RockDust * 1.3f, count: 20, size: 2.3f, speed: 26) with
            {
                Radius = 5,
            }
        );
        // Radius 8 gives a scale of 1, and the default radius of 1 gives 0.125, which brings the
        // ripple of 19 down to about 2.4.
        effect.Placement.LocalScale = new Vector3(radius / 8);
        return effect;
    }

    /// <summary>Dust and splinters, where a piece comes out of a rock.</summary>
    public static ParticleEffect Chips(Color stone, Color ore) =>
        Playing(
            "Chips",
            Smoke(stone, radius: 4, life: 1.1f) with
            {
                Burst = 3,
                Radius = 2,
                Speed = (2, 7),
                Drag = 2,
            },
            Sparks(ore, speed: 30, life: 0.5f) with
            {
                Burst = 7,
            },
            Chunks(stone * 1.2f, count: 4, size: 0.9f, speed: 20)
        );

    /// <summary>A small piece shattering, or a hull scraping a rock.</summary>
    public static ParticleEffect Debris() =>
        Playing(
            "Debris",
            Flash(Fire, radius: 6, life: 0.2f),
            Smoke(RockDust, radius: 2.6f, life: 1) with
            {
                Burst = 5,
                Speed = (2, 6),
                Drag = 2,
            },
            Sparks(Fire, speed: 30, life: 0.5f) with
            {
                Burst = 10,
            },
            Chunks(RockDust * 1.3f, count: 6, size: 0.5f, speed: 14)
        );

    /// <summary>
    /// Explosion uses this twice, once as it is and once with splinters in place of glows. The
    /// second keeps the delay, life, drag and colours from here, so changing those alters both. The
    /// last particle is gone after 0.14 + 1 = 1.14 seconds.
    /// </summary>
    private static ParticleEmitter Fireball() =>
        new()
        {
            Burst = 30,
            Delay = (0, 0.14f),
            Life = (0.45f, 1),
            Radius = 2.5f,
            Speed = (10, 48),
            Drag = 4,
            Size = (2, 6.5f),
            Growth = Bursting,
            Colors = Burning,
        };

    /// <summary>
    /// Sets no Burst, so each caller gives its own count, along with a speed that replaces the slow
    /// one here. The radius and life passed in are upper ends: a radius of 8 gives sizes from 4.8
    /// to 8.
    /// </summary>
    private static ParticleEmitter Smoke(Color color, float radius, float life) =>
        new()
        {
            Life = (life * 0.6f, life),
            Speed = (0, 2),
            Size = (radius * 0.6f, radius),
            Growth = Bursting,
            Colors = Fading(color, 0.5f),
            Shape = GlowShape.Smoke,
        };

    /// <summary>
    /// The single colour does not fade, so the pieces leave by shrinking: Growth falls from 1 at
    /// 65% of the life to 0 at its end. The size and speed are upper ends, so a speed of 26 gives
    /// 9.1 to 26.
    /// </summary>
    private static ParticleEmitter Chunks(Color color, int count, float size, float speed) =>
        new()
        {
            Burst = count,
            Life = (1, 1.9f),
            Speed = (speed * 0.35f, speed),
            Drag = 1,
            Size = (size * 0.35f, size),
            Growth = new Curve((0.65f, 1), (1, 0)),
            Colors = new Gradient((0, color)),
            Mesh = Shard,
        };

    /// <summary>A lopsided eight-sided chip.</summary>
    private static Mesh BuildShard()
    {
        // The corners must stay in order round the vertical axis. Swapping two would cross the
        // outline, and reversing them would turn the normals inwards.
        Vector3[] waist = [new(1, 0.1f, 0.2f), new(-0.1f, -0.2f, -0.7f), new(-0.8f, 0.2f, 0.1f), new(0.2f, 0, 0.9f)];
        var (top, bottom) = (new Vector3(0.25f, 0.65f, -0.1f), new Vector3(-0.2f, -0.5f, 0.2f));
        // The remainder joins the last corner back to the first, which closes the ring with a
        // fourth edge.
        var edges = waist.Select((corner, i) => (From: corner, To: waist[(i + 1) % waist.Length]));
        // Each edge carries one facet up to the top and one down to the bottom, which makes 8
        // facets and 24 vertices. The lower one takes the edge backwards so that its normal also
        // points outwards.
        return new Mesh([
            .. edges.SelectMany(edge => Facet(edge.From, edge.To, top).Concat(Facet(edge.To, edge.From, bottom))),
        ]);

        // The three corners get the same normal and are not shared with neighbouring facets, so
        // each face is lit flat and the edges look sharp. The order of a, b and c decides which
        // way the normal points.
        static IEnumerable<Vertex> Facet(Vector3 a, Vector3 b, Vector3 c) =>
            new[] { a, b, c }.Select(corner => new Vertex(corner, Vector3.Cross(b - a, c - a).Normalized, Color.White));
    }

    /// <summary>A ring that runs out over the plane of flight, as far as a blast reaches.</summary>
    public static ParticleEffect Shockwave(Color color, float radius) =>
        Playing("Shockwave", Ripple(color, radius, life: 0.7f));
}
