/*
 * Tests how bodies move: velocities, forces, drag, explosions, the blending of placements between
 * steps, and collisions that push or stop. Physics advances in steps of 0.02 s, which is also the
 * default frame time, so one frame normally runs one step. Tests that set FrameTime separate the
 * two to see what happens in frames without a step.
 */
namespace Veltarra.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void Set_velocities_persist_and_move_a_body_that_has_no_colliders()
    {
        // A quarter turn per second, in radians, gives the 90 degrees expected below.
        var body = new Body { Velocity = Ahead(10), AngularVelocity = Vector3.Up * MathF.PI / 2 };
        Put("ship", default, body);

        Game.RunSeconds(1);

        Assert.Equal(Ahead(10), body.Velocity);
        AssertNear(Ahead(10), body.Position);
        Assert.Equal(90, body.Rotation.EulerAngles.Y, 0.01f);
        Assert.Equal(Vector2.Zero, body.Rotation.EulerAngles.XZ);
    }

    [Fact]
    public void A_force_acts_for_one_step_and_an_impulse_at_once_until_drag_stops_the_body()
    {
        var body = new Body { Mass = 2 };
        Put("loot", default, body, Ball());

        // A force of 100 on mass 2 for 0.02 s adds a speed of 1. The torque does the same to the
        // spin, as a solid ball of radius 1 and mass 2 has inertia 0.8 and 40 / 0.8 * 0.02 is 1.
        body.AddForce(Ahead(100));
        body.AddTorque(Vector3.Up * 40);
        Game.RunFrames(3);
        AssertNear(Ahead(1), body.Velocity);
        AssertNear(Vector3.Up, body.AngularVelocity);
        // Three steps at speed 1 cover 0.06, so the force already counts in the first step and is
        // gone in the second.
        AssertNear(Ahead(0.06f), body.Position);

        // The impulse adds 8 / 2 = 4 at once, without a step in between.
        body.AddImpulse(Ahead(8));
        AssertNear(Ahead(5), body.Velocity);

        body.Drag = 2;
        Game.RunSeconds(5);
        // Compared without tolerance: slowing in proportion to speed would alone leave a small
        // remainder after five seconds.
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Theory]
    [InlineData(2.5f, 1.5f)]
    [InlineData(10, 0)]
    [InlineData(15, 0)]
    public void An_explosion_fades_to_nothing_at_its_radius(float distance, float speed)
    {
        var body = new Body();
        Put("piece", Ahead(distance), body);

        // At 2.5 of 10 the force is 75, which gives mass 1 a speed of 1.5 in one step. Beyond the
        // radius it must not turn negative and pull.
        body.AddExplosionForce(100, Vector3.Zero, radius: 10);
        Game.RunFrames();

        AssertNear(Ahead(speed), body.Velocity);
    }

    [Fact]
    public void The_placement_moves_evenly_at_a_frame_rate_that_is_no_multiple_of_the_step()
    {
        var ship = Put("ship", default, new Body { Velocity = Ahead(144) });
        Game.FrameTime = 1f / 144;
        // There are 144 frames but only 50 steps a second, so many frames run no step and the
        // placement must be blended. These first frames let the blend get going.
        Game.RunFrames(5);

        for (var frame = 0; frame < 30; frame++)
        {
            var before = ship.Placement.Position;
            Game.RunFrames();
            AssertNear(Ahead(1), ship.Placement.Position - before);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_written_position_is_a_jump_that_ends_the_blend(bool throughBody)
    {
        var body = new Body { Velocity = Ahead(50) };
        var ship = Put("ship", default, body);
        Game.FrameTime = 0.007f;
        // Three frames make 0.021 s, just past the first step, so the jump lands in the middle of
        // a blend.
        Game.RunFrames(3);

        if (throughBody)
            body.Position = Ahead(500);
        else
            ship.Placement.Position = Ahead(500);

        // At 0.028 s no new step is due, and both positions must be exactly the written one.
        Game.RunFrames();
        Assert.Equal((Ahead(500), Ahead(500)), (body.Position, ship.Placement.Position));
        // At 0.042 s the second step has run and moved the body by 50 * 0.02 = 1 from the new
        // place.
        Game.RunFrames(2);
        AssertNear(Ahead(501), body.Position);
    }

    [Fact]
    public void Turning_the_placement_every_frame_does_not_hold_the_body_back()
    {
        var body = new Body { Velocity = Ahead(50) };
        var ship = Put("ship", default, body);

        for (var frame = 0; frame < 10; frame++)
        {
            Game.RunFrames();
            // Only the rotation is written. If that also wrote the position back, the body would
            // lose travel in each frame. The last turn comes after the last frame and must still
            // show in the body's rotation.
            ship.Placement.Turn(Vector3.Up);
        }

        AssertNear(Ahead(10), body.Position);
        Assert.Equal(10, body.Rotation.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_velocity_that_is_no_number_is_refused_and_the_body_flies_on()
    {
        var body = new Body { Velocity = Ahead(50) };
        // The velocity is set to NaN during the step. The refusal is logged and the old velocity
        // stays, so two steps still cover 2.
        Put("ship", default, body, Ball(), new Witness().On("step", () => body.Velocity = Ahead(float.NaN)));
        Game.Log.Expect("cannot move");

        Game.RunFrames(2);

        AssertNear(Ahead(2), body.Position);
    }

    [Fact]
    public void A_nested_body_stays_behind_unless_it_is_placed_only()
    {
        var carrier = Put("carrier", default, new Body { Velocity = Ahead(10) });
        var free = carrier.AddChild("free").Add(new Body());
        // A body that is placed only follows its parent, and its own velocity has no effect.
        var riding = carrier.AddChild("riding").Add(new Body { IsPlacedOnly = true, Velocity = Vector3.Up });

        Game.RunSeconds(1);

        AssertNear(Vector3.Zero, free.Position);
        AssertNear(Vector3.Zero, free.Placement.Position);
        AssertNear(carrier.Placement.Position, riding.Position);
    }

    /// <summary>
    /// The wall's near face is at 18. Nose on, the capsule reaches 4 ahead and stops at 14;
    /// sideways it reaches its radius of 2; at 60 degrees it reaches 2 * cos 60 + 2 = 3. The row
    /// with 4900 repeats this far from the origin, where floats are coarser.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 14)]
    [InlineData(0, 90, 16)]
    [InlineData(4900, 60, 15)]
    public void A_wall_stops_a_ship_that_keeps_driving_into_it(float fromOrigin, float heading, float stopsAt)
    {
        var start = new Vector3(fromOrigin, 0, fromOrigin);
        var (body, listener) = (new Body { StaysOnPlane = true }, new Listener());
        Put("ship", start, body, new CapsuleCollider { Radius = 2, Length = 8 }, listener);
        body.Rotation = Quaternion.Euler(0, heading, 0);
        Put("wall", start + Ahead(20), new BoxCollider { Size = new(400, 10, 4) });

        for (var step = 0; step < 100; step++)
        {
            // Setting the velocity anew undoes what the wall took away, yet the lasting contact
            // may be reported only once.
            body.Velocity = Ahead(60);
            Game.RunFrames();
        }

        AssertNear(Ahead(stopsAt), body.Position - start, 0.2f);
        Assert.Equal(["hit wall"], listener.Notices);
    }

    [Fact]
    public void Ships_push_each_other_by_mass_and_stay_on_their_plane()
    {
        var heavy = new Body
        {
            Mass = 3,
            StaysOnPlane = true,
            Velocity = Ahead(8),
        };
        var light = new Body { StaysOnPlane = true };
        Put("heavy", default, heavy, Ball());
        // The raised centre makes the push slanted, so it would lift and tilt the ships if the
        // plane did not hold them.
        Put("light", Ahead(4), light, new SphereCollider { Radius = 1, Center = Vector3.Up / 2 });

        Game.RunSeconds(1);

        AssertNear(Ahead(24), heavy.Velocity * 3 + light.Velocity, 0.05f);
        // The momentum of 24 is shared by a total mass of 4, so both ships end near speed 6 and do
        // not bounce apart.
        AssertNear(Ahead(6), heavy.Velocity, 0.3f);
        Assert.Equal((0, 0), (heavy.Position.Y, light.Position.Y));
        Assert.Equal(Vector2.Zero, light.Rotation.EulerAngles.XZ);
    }
}
