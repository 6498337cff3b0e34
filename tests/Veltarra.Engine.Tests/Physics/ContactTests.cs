/*
 * Specifies which contact notices colliders cause, to whom they go and in what order. Most checks
 * go through Heard, which clears a listener's notices, runs some steps and returns the new ones as
 * text. The first half deals with triggers, bodies and layers; the later tests fire projectiles,
 * whose path is checked between steps.
 */
namespace Veltarra.Engine.Tests.Physics;

public sealed class ContactTests : PhysicsTest
{
    private readonly Listener listener = new();

    [Fact]
    public void Placed_bodies_enter_stay_and_exit_without_a_stale_stay()
    {
        var ghost = Put("ghost", Ahead(9), new Body { IsPlacedOnly = true }, Ball(trigger: true), listener);
        Put("module", default, new Body { IsPlacedOnly = true }, new BoxCollider());
        Assert.Equal("", Heard(listener));

        // The step that reports the entry reports no stay; the two steps after it do.
        ghost.Placement.Position = Ahead(1);
        Assert.Equal("enter module, stay module, stay module", Heard(listener, 3));

        // The step in which the contact ends gives the exit alone, with no stay before it.
        ghost.Placement.Position = Ahead(2);
        Assert.Equal("exit module", Heard(listener, 3));
    }

    [Fact]
    public void A_resting_trigger_follows_what_is_created_changed_and_switched_off_around_it()
    {
        var collector = Ball(5, trigger: true);
        Put("collector", default, new Body(), collector, listener);
        Game.RunFrames(2);

        var rock = Put("rock", Ahead(4), Ball());
        Assert.Equal("enter rock", Heard(listener));
        // The gap becomes 4 - 2 - 1 = 1, so the rock is left outside without having moved.
        collector.Radius = 2;
        Assert.Equal("exit rock", Heard(listener));
        // The rock now has radius 3, and 2 + 3 exceeds the distance of 4.
        rock.Placement.LocalScale = new Vector3(3);
        Assert.Equal("enter rock", Heard(listener));
        rock.Require<Collider>().Enabled = false;
        Assert.Equal("exit rock", Heard(listener, 2));
        rock.Require<Collider>().Enabled = true;
        Assert.Equal("enter rock", Heard(listener));
        // Turning solid ends the trigger contact and starts a collision in the same step, in this
        // order.
        collector.IsTrigger = false;
        Assert.Equal("exit rock, hit rock", Heard(listener));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(-45, "enter beam")]
    public void Boxes_meet_as_they_are_turned(float pitch, string expected)
    {
        var beam = Put("beam", default, new BoxCollider { Size = new(1, 1, 20) });
        // A pitch of -45 lifts the far end of the beam towards (0, 5, 5).
        beam.Placement.EulerAngles = new Vector3(pitch, 0, 0);
        Put("ghost", new(0, 5, 5), new Body { IsPlacedOnly = true }, new BoxCollider { IsTrigger = true }, listener);
        var missed = new Listener();
        // This box lies within the axis-aligned bounds of the tilted beam but not in the beam
        // itself, so it catches a test of bounds alone as well as a wrong sign of pitch.
        Put("aside", new(0, -5, 5), new Body { IsPlacedOnly = true }, new BoxCollider { IsTrigger = true }, missed);

        Assert.Equal(expected, Heard(listener));
        Assert.Empty(missed.Notices);
    }

    [Fact]
    public void Notices_reach_the_colliders_object_and_its_nearest_bodys()
    {
        var hull = Put("pilot", default, new Body { IsPlacedOnly = true }, listener).AddChild("hull");
        var onHull = hull.Add(new Listener());
        hull.Add(Ball(trigger: true));
        Put("rock", default, Ball());
        Assert.Equal("enter rock", Heard(listener));

        // The hull now has a nearer body of its own, so the pilot is no longer told.
        var nested = hull.Add(new Body { IsPlacedOnly = true });
        Assert.Equal("", Heard(listener));
        nested.RemoveComponent();
        // One of these two steps reaches the pilot again, while the hull's own listener has four
        // notices after four steps.
        Assert.Equal("stay rock", Heard(listener, 2));
        Assert.Equal(4, onHull.Notices.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Loot_that_goes_away_is_picked_up_once(bool destroyed)
    {
        // The loot removes itself inside its first notice. The first ball must still hear of that
        // contact, but the second, which overlaps the loot in the same step, must not.
        var loot = new Listener(destroyed ? thing => thing.Destroy() : thing => thing.SetActive(false));
        var second = new Listener();
        Put("loot", default, new Body(), Ball(trigger: true), loot);
        Put("first", Ahead(1), Ball(), listener);
        Put("second", Ahead(-1), Ball(), second);

        Game.RunFrames();

        Assert.Equal(["enter first"], loot.Notices);
        Assert.Equal(["enter loot"], listener.Notices);
        Assert.Empty(second.Notices);
    }

    [Fact]
    public void Layers_that_are_kept_apart_do_not_meet()
    {
        Put("ghost", default, new Body(), Ball(trigger: true), listener).Layer = Ghosts;
        var wall = Put("wall", default, Ball());
        wall.Layer = Walls;
        Assert.Equal("", Heard(listener));

        // The two already overlap, so the change of layer alone has to start the contact.
        wall.Layer = default;
        Assert.Equal("enter wall", Heard(listener));
    }

    [Fact]
    public void A_fast_bullet_hits_only_the_first_of_two_thin_targets()
    {
        var bullet = new Listener(thing => thing.SetActive(false));
        // The far sheet is put first, so that the order of creation cannot give the right answer
        // by chance.
        Put("far", Ahead(37), Sheet(), listener);
        Put("near", Ahead(33), Sheet());
        Put("collector", Ahead(10), Ball(5, trigger: true));
        // At 20 units a step the second step runs from 20 to 40 and crosses both sheets, which are
        // only 0.1 thick.
        var body = Fire(bullet, speed: 1000);

        Assert.Equal("hit near", Heard(bullet, 5));
        Assert.Empty(listener.Notices);
        // The near face is at 32.95, and the bullet's radius of 0.2 stops its centre at 32.75. The
        // collector, a trigger, neither stopped it nor gave it a notice.
        AssertNear(Ahead(32.75f), body.Position, 0.01f);
    }

    [Fact]
    public void A_bullet_cannot_slip_through_a_ship_that_flies_towards_it()
    {
        var ship = new Body { Velocity = Ahead(-100) };
        Put("ship", Ahead(5), ship, Sheet());
        // In one step the bullet goes from 0 to 4 and the ship from 5 to 3. They have changed
        // sides without overlapping at either end of the step, so the motion of both must count.
        Fire(listener, speed: 200);

        Assert.Equal("hit ship", Heard(listener, 5));
        Assert.Equal(Ahead(-100), ship.Velocity);
    }

    [Fact]
    public void A_pooled_bullet_starts_afresh_and_still_ignores_its_ship()
    {
        var bullet = new Listener(thing => thing.SetActive(false));
        var hull = Put("ship", default, Ball(3)).Require<Collider>();
        Put("target", Ahead(20), Sheet());
        Put("on the way back", Ahead(-20), Sheet());
        var body = Fire(bullet, speed: 500);
        // The bullet starts inside the hull, so this must be set before the first step, and it
        // must outlast the bullet's being switched off and on.
        body.Require<Collider>().Ignore(hull);
        Assert.Equal("hit target", Heard(bullet, 2));

        body.SceneObject.SetActive(true);
        body.Position = default;
        Assert.Equal("hit target", Heard(bullet, 2));

        body.SceneObject.SetActive(true);
        (body.Position, body.Velocity) = (Ahead(-30), Ahead(-500));
        Assert.Equal("", Heard(bullet, 2));
    }

    [Fact]
    public void A_rocket_flies_on_through_what_it_survives()
    {
        Put("own ship", default, Ball(6));
        Put("target", Ahead(20), Ball());
        Fire(listener, speed: 100);

        // The bullet starts inside the first ball and reaches 30 in 15 steps. It is not switched
        // off on contact, and either ball is reported once.
        Assert.Equal("hit own ship, hit target", Heard(listener, 15));
    }

    private static BoxCollider Sheet() => new() { Size = new(4, 4, 0.1f) };

    private static Body Fire(Listener listener, float speed) =>
        Put("bullet", default, new Body { IsProjectile = true, Velocity = Ahead(speed) }, Ball(0.2f), listener)
            .Require<Body>();
}
