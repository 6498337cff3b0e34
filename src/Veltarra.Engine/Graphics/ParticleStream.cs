/*
 * Makes one emitter's particles for its effect, storing each one's birth, life and starting motion
 * and deriving place, size and colour from its age when drawn. The effect calls Burst once for a
 * play, and on each draw Flow, then DropDead, then Draw, all on one list. Flow counts births from
 * the start time, so a new start needs Restart. Local particles are kept in the effect's space,
 * others in the world.
 */
using System.Runtime.InteropServices;

namespace Veltarra.Engine.Graphics;

/// <summary>The particles of one emitter. Each is a function of its age, so nothing is stepped from frame to frame.</summary>
internal sealed class ParticleStream(ParticleEffect effect, ParticleEmitter emitter)
{
    private readonly List<Particle> particles = [];
    /// <summary>
    /// Flow births already emitted or skipped since the start; the next is due at start + flowed /
    /// Rate.
    /// </summary>
    private long flowed;

    /// <summary>How far from the effect the oldest particle started, if it has stayed behind.</summary>
    public float Lag =>
        !emitter.IsLocal && particles is [var oldest, ..]
            ? Vector3.Distance(oldest.Origin, effect.Placement.Position)
            : 0;

    private static Random Random => Runtime.Current.Scenery.Random;

    public void Clear() => particles.Clear();

    public void Restart() => flowed = 0;

    public void Burst(double now)
    {
        // An effect out of sight is not drawn, so without this its repeated bursts would pile up
        // dead particles.
        DropDead(now);
        for (var i = 0; i < emitter.Burst; i++)
            Emit(now + emitter.Delay.Draw(Random), default);
    }

    /// <summary>Emits what is still owed for the time from start to end, but none that would be dead by now.</summary>
    public void Flow(double start, double end, double now, Vector3 velocity)
    {
        if (emitter.Rate <= 0)
            return;

        // Skips births too old to be alive. At a rate of 10 and a longest life of 2, a first look
        // 60 seconds after the start sets this to 580, so about 20 particles are made instead of
        // 600.
        flowed = Math.Max(flowed, (long)((now - emitter.Life.Max - start) * emitter.Rate));
        // The shift puts a late birth where the effect was: born 0.1 seconds ago at a speed of 50,
        // it starts 5 behind.
        for (; start + flowed / (double)emitter.Rate is var birth && birth <= end; flowed++)
            Emit(birth, velocity * (float)(birth - now));
    }

    public void DropDead(double now)
    {
        // Packs the living to the front in order; kept never passes the reading position, so
        // nothing unread is overwritten.
        var kept = 0;
        foreach (var particle in CollectionsMarshal.AsSpan(particles))
        {
            if (now < particle.Birth + particle.Life)
                particles[kept++] = particle;
        }

        CollectionsMarshal.SetCount(particles, kept);
    }

    public void Draw(DrawList list, double now, float scale)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            // A burst's delayed particles wait in the list until birth. Local ones follow the
            // effect's present scale, others keep that of their emission.
            if (now >= particle.Birth)
                Draw(list, particle, (float)(now - particle.Birth), emitter.IsLocal ? scale : particle.Scale);
        }
    }

    private static Vector3 InCone(Vector3 direction, float degrees)
    {
        // Drawing the cosine evenly, not the angle, spreads directions evenly over the cap: 60
        // degrees draws from 0.5 to 1, and 180 from -1 to 1.
        var along = Scalar.Lerp(1, MathF.Cos(degrees * Scalar.DegreesToRadians), Random.NextSingle());
        var (sin, cos) = MathF.SinCos(Random.NextSingle() * MathF.Tau);
        var aside = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        return Quaternion.Looking(direction).Rotate(new Vector3(cos * aside, sin * aside, along));
    }

    private void Emit(double birth, Vector3 shift)
    {
        var origin = emitter.Offset + StartingPoint();
        var velocity = InCone(emitter.Direction, emitter.Cone) * emitter.Speed.Draw(Random);
        if (!emitter.IsLocal)
        {
            origin = effect.Placement.ToWorldPoint(origin) + shift;
            velocity = Vector3.TransformNormal(velocity, effect.Placement.Matrix);
        }

        // The clamp lets a life only shrink, so Life.Max stays the upper limit that Flow skips by.
        var (life, size) = (
            emitter.Life.Draw(Random) * Scalar.Clamp01(effect.LifeMultiplier),
            emitter.Size.Draw(Random)
        );
        particles.Add(new Particle(birth, life, origin, velocity, size, effect.ParticleScale, effect.StartColor));
    }

    /// <summary>
    /// The cube root fills the ball evenly: a draw of 0.125 gives half the radius, which holds an
    /// eighth of the volume.
    /// </summary>
    private Vector3 StartingPoint() =>
        effect.ShapeMesh is { TriangleCount: > 0 } mesh && emitter.Radius > 0
            ? mesh.Vertices[Random.Next(mesh.Vertices.Length)].Position
            : InCone(Vector3.Up, 180) * emitter.Radius * MathF.Cbrt(Random.NextSingle());

    private void Draw(DrawList list, in Particle particle, float age, float scale)
    {
        // DropDead has run with the same time, so life is above 0 here and the share stays between
        // 0 and 1.
        var share = age / particle.Life;
        var color = emitter.Colors.Evaluate(share) * particle.Color * effect.Color;
        var size = particle.Size * emitter.Growth.Evaluate(share) * scale;
        var position = PositionAt(particle, age);

        if (emitter.LightRange > 0)
            list.AddLight(new LightDraw(position, emitter.LightRange * scale, color));

        if (emitter.Mesh is { } mesh)
            DrawTumbling(list, mesh, position, size, particle.Velocity, age, color);
        else if (emitter.Streak > 0)
            DrawStreak(list, PositionAt(particle, MathF.Max(0, age - emitter.Streak)), position, size, color);
        else
            DrawFacing(list, position, size, color);
    }

    private Vector3 PositionAt(in Particle particle, float age)
    {
        var position = particle.Origin + particle.Velocity * emitter.Travel(age);
        return emitter.IsLocal ? effect.Placement.ToWorldPoint(position) : position;
    }

    private void DrawFacing(DrawList list, Vector3 position, float size, Color color)
    {
        var (along, across) = emitter.Facing switch
        {
            ParticleFacing.Up => (Vector3.Right, Vector3.Forward),
            ParticleFacing.Forward => (effect.Placement.Right, effect.Placement.Up),
            _ => (list.Right, list.Up),
        };

        // A glare on a surface would be half buried in it, so it is drawn nearer, at the same size in the picture.
        if (emitter.Shape.Rays > 0)
        {
            // A glare of size 2 at distance 10 gets 0.8, so distance 8 and size 1.6. It never
            // comes nearer than half way.
            var nearer = MathF.Max(0.5f, 1 - size / Vector3.Distance(position, list.Eye));
            (position, size) = (Vector3.Lerp(list.Eye, position, nearer), size * nearer);
        }

        list.AddQuad(position, along * size, across * size, color, emitter.Shape);
    }

    private void DrawStreak(DrawList list, Vector3 tail, Vector3 head, float size, Color color)
    {
        var (middle, half) = ((head + tail) / 2, (head - tail) / 2);
        var across = list.Across(middle, half.Normalized);

        // The rounding is added in the picture's plane, so that a streak seen end-on is still a dot.
        var rounding = Vector3.Cross((middle - list.Eye).Normalized, across);
        list.AddQuad(middle, half + rounding * size, across * size, color, emitter.Shape);
    }

    private void DrawTumbling(
        DrawList list,
        Mesh mesh,
        Vector3 position,
        float size,
        Vector3 velocity,
        float age,
        Color color
    )
    {
        const float DegreesPerSecond = 220;

        // The shuffled velocity gives an axis without storing one, and age alone sets the angle:
        // 330 degrees at age 0.5.
        var turn = Quaternion.AroundAxis(new Vector3(velocity.Z, velocity.X, velocity.Y), (age + 1) * DegreesPerSecond);
        var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn);
        world.Translation = position;
        list.AddMesh(
            mesh,
            world,
            new Sphere(position, mesh.Radius * size),
            new Material(emitter.MeshShading, color),
            Color.White
        );
    }

    private readonly record struct Particle(
        double Birth,
        float Life,
        Vector3 Origin,
        Vector3 Velocity,
        float Size,
        float Scale,
        Color Color
    );
}
