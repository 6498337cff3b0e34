/*
 * Covers particle effects through the quads they add to the draw list, together with their use of
 * time, randomness and memory. The tests advance the game's clock first and then read Drawn, which
 * fills the list again and counts the quads.
 */
namespace Veltarra.Engine.Tests.Graphics;

public sealed class ParticleTests : ViewFixture
{
    /// <summary>
    /// With a life of one second, the number alive in steady flow equals the rate.
    /// </summary>
    private static readonly ParticleEmitter Dots = new() { Life = 1, Colors = new Gradient((0, Color.White)) };

    /// <summary>
    /// A quad has four vertices. Trails add to this batch too, so the count is not limited to
    /// particles.
    /// </summary>
    private int Drawn => Look().Glows.Vertices.Length / 4;

    [Fact]
    public void A_flow_is_full_when_first_seen_and_its_live_particles_finish_after_a_stop()
    {
        var effect = Put(new ParticleEffect(Dots with { Rate = 100 }) { PlaysOnEnable = true }, z: 50);

        Game.RunSeconds(30);
        Assert.InRange(Drawn, 99, 101);

        effect.Stop();
        // Half a second after the stop, only the younger half of the 100 particles is left.
        Game.RunSeconds(0.5f);
        Assert.InRange(Drawn, 49, 51);

        Clock.TimeScale = 0;
        Game.RunSeconds(5);
        Assert.InRange(Drawn, 49, 51);

        Clock.TimeScale = 1;
        // Together with the earlier 0.5 s this makes 1.1 s since the stop, longer than a life.
        Game.RunSeconds(0.6f);
        Assert.Equal((0, false), (Drawn, effect.IsPlaying));
    }

    [Fact]
    public void A_burst_takes_the_scale_and_colour_given_after_playing_and_stays_behind()
    {
        var effect = Put(new ParticleEffect(Dots with { Burst = 1 }) { PlaysOnEnable = true }, z: 50);
        effect.Placement.LocalScale = new(3);
        effect.StartColor = new Color(1, 0, 0);
        Game.RunFrames();

        // The effect moves behind the camera, yet the corner must stay at z = 50.
        effect.Placement.Position = new(0, 0, -500);
        var corner = Look().Glows.Vertices[2];

        AssertNear(new Vector3(3, 3, 50), corner.Position);
        Assert.Equal(new Color(1, 0, 0), corner.Color);
    }

    [Fact]
    public void Hiding_takes_particles_and_trails_away_so_that_a_pooled_object_starts_clean()
    {
        var bullet = Put(new ParticleEffect(Dots with { Rate = 50 }), z: 50);
        bullet.SceneObject.Add(new Trail());
        bullet.Play();
        Game.RunFrames(10, () => bullet.Placement.Position += Vector3.Right);
        // Ten frames of 0.02 s at 50 a second give about ten particles, so a higher count needs
        // the trail as well.
        Assert.True(Drawn > 11);

        bullet.SceneObject.SetActive(false);
        bullet.SceneObject.SetActive(true);

        Assert.Equal(0, Drawn);
    }

    [Fact]
    public void Effects_neither_draw_on_the_rules_randomness_nor_allocate_in_steady_flow()
    {
        var effect = Put(
            new ParticleEffect(Dots with { Rate = 100, Burst = 5, Radius = 2 }) { PlaysOnEnable = true },
            z: 50
        );
        effect.SceneObject.Add(
            new Backdrop
            {
                Sky = new Sky { Nebula = new(default, default, default, default, 0), StarLayers = [100] },
            }
        );
        Action draw = () => Look();
        // The warm-up lasts two seconds, twice a particle's life, so buffers can reach their
        // steady size before allocation is measured.
        Game.RunFrames(100, draw);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.RunFrames(100, draw);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Equal first draws show that the effects took nothing from the game's own generator.
        Assert.Equal(new SeededRandom(1).NextFraction(), Game.Runtime.Host.Random.NextFraction());
    }
}
