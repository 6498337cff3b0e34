/*
 * Checks the ray and sphere queries of Probe: what they find, in which order, and how soon they
 * see a change. No test here runs a frame, so the queries must take account of objects as they
 * stand at the moment of the call.
 */
namespace Veltarra.Engine.Tests.Physics;

public sealed class ProbeTests : PhysicsTest
{
    [Fact]
    public void A_ray_from_inside_a_hull_hits_what_lies_beyond_it()
    {
        Put("hull", default, new BoxCollider { Size = new(4, 2, 10) });
        Put("shell", default, new CapsuleCollider { Radius = 3, Length = 14 });
        var rock = Put("rock", Ahead(3000), Ball(5));

        // The ray starts inside both the box and the capsule, and neither may count. Its direction
        // has length 7, yet distances are in world units: 3000 - 5 - 1 = 2994.
        Assert.True(Probe.Ray(Ahead(1), Ahead(7), out var hit, float.PositiveInfinity, LayerMask.All));

        Assert.Same(rock, hit.Collider.SceneObject);
        Assert.Equal(2994, hit.Distance, 0.01f);
        AssertNear(Ahead(2995), hit.Point, 0.01f);
        AssertNear(Ahead(-1), hit.Normal, 0.02f);
    }

    [Fact]
    public void Rays_respect_length_layers_and_triggers()
    {
        Put("wall", Ahead(30), new BoxCollider()).Layer = Walls;
        Put("sensor", Ahead(10), Ball(trigger: true));
        Put("rock", Ahead(20), Ball());
        Put("behind", Ahead(-5), Ball());

        Assert.Equal("sensor", Hits(1, 100, LayerMask.All));
        Assert.Equal("rock", Hits(1, 100, LayerMask.All, triggers: false));
        Assert.Equal("wall", Hits(1, 100, Walls));
        Assert.Equal("", Hits(1, 29, Walls));
        // With room for two, the buffer gets the nearest two, although the wall was put first.
        Assert.Equal("sensor rock", Hits(2, 100, LayerMask.All));
        Assert.Equal("sensor rock wall", Hits(8, 100, LayerMask.All));
        // A direction of zero length hits nothing and does not throw.
        Assert.False(Probe.Ray(default, Vector3.Zero, out _, 100, LayerMask.All));
    }

    [Fact]
    public void Queries_see_this_frames_changes_while_the_game_is_paused()
    {
        // With time stopped no step would carry the change over, so the query itself has to.
        Clock.TimeScale = 0;
        var rock = Put("rock", Ahead(500), new Body(), Ball());
        Assert.Equal("", Hits(1, 100, LayerMask.All));

        rock.Require<Body>().Position = Ahead(50);
        Assert.Equal("rock", Hits(1, 100, LayerMask.All));

        rock.SetActive(false);
        Assert.Equal("", Hits(1, 100, LayerMask.All));
        Assert.Empty(Probe.Sphere(Ahead(50), 5, LayerMask.All));
    }

    [Fact]
    public void A_sphere_finds_shapes_not_centres_or_bounds_in_a_stable_order()
    {
        // The box begins at 40 - 31 = 9, within reach, though its centre is far outside.
        Put("long", Ahead(40), new BoxCollider { Size = new(1, 1, 62) });
        // The nearest point of this ball is about 11 away, but its bounds begin at 7.5 on both
        // axes and overlap those of the sphere.
        Put("corner", new(8.5f, 0, 8.5f), Ball());
        Put("loot", Ahead(-3), Ball(trigger: true));
        Put("centre", default, Ball());

        var found = Probe.Sphere(default, 10, LayerMask.All);

        // The order is that of creation, not of distance.
        Assert.Equal(["long", "loot", "centre"], found.Select(collider => collider.SceneObject.Name));
    }

    private static string Hits(int most, float length, LayerMask layers, bool triggers = true)
    {
        var hits = new RayHit[most];
        var count = Probe.RayAll(default, Ahead(3), hits, length, layers, triggers);
        // Only the first count entries were filled; the rest of the buffer is not read.
        return string.Join(' ', hits[..count].Select(hit => hit.Collider.SceneObject.Name));
    }
}
