/*
 * Checks the camera's projection, the choice of the main camera, and the rig that moves it. The
 * fixture supplies the game and a camera, and the expected points fit a screen of 800 by 400 with
 * its centre at (400, 200).
 */
namespace Veltarra.Engine.Tests.Graphics;

public sealed class CameraTests : ViewFixture
{
    /// <summary>
    /// The points follow 400 + 200 * x / z and 200 + 200 * y / z. For (10, 5, -10) the negative
    /// depth flips both offsets, giving (200, 100).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 400, 200)]
    [InlineData(20, 10, 10, 800, 400)]
    [InlineData(-40, 0, 10, -400, 200)]
    [InlineData(10, 5, -10, 200, 100)]
    public void World_to_screen_is_not_clamped_and_mirrors_what_is_behind(
        float x,
        float y,
        float z,
        float left,
        float up
    ) => AssertNear(new Vector3(left, up, z), Camera.WorldToScreen(new Vector3(x, y, z)));

    [Fact]
    public void Rays_screen_points_and_the_drawn_picture_agree()
    {
        Camera.Placement.SetPose(new Vector3(300, 80, -50), Quaternion.Euler(40, 130, 0));

        var point = Camera.ScreenToRay(new Vector2(600, 100)).PointAt(70);
        var clip = Vector4.Transform(point - Look().Eye, Look().Projection);

        AssertNear(new Vector3(600, 100, 0), Camera.WorldToScreen(point) with { Z = 0 });
        // The same point in clip space: 600 / 400 - 1 = 0.5 and 100 / 200 - 1 = -0.5. The eye is
        // subtracted first because the projection works relative to it.
        AssertNear(new Vector3(0.5f, -0.5f, 0), new Vector3(clip.X, clip.Y, 0) / clip.W);
    }

    [Fact]
    public void The_main_camera_is_the_latest_that_draws_to_the_screen()
    {
        var cutscene = Put(new Camera());
        // Added last, but it draws to a texture and so must not become the main camera.
        Put(new Camera { Target = new RenderTexture("Preview", 8, 8) });
        Assert.Same(cutscene, Camera.Main);

        cutscene.SceneObject.SetActive(false);
        Assert.Same(Camera, Camera.Main);
    }

    [Fact]
    public void An_orbit_turns_within_its_limits_and_outlives_its_target()
    {
        var target = Stage.Add(new SceneObject("Station") { Placement = { Position = new(5, 0, 0) } });
        var orbit = new Orbit
        {
            Distance = 10,
            Pitch = 0,
            MaxPitch = 30,
            TurnSpeed = 90,
            HorizontalInput = 1,
            VerticalInput = -1,
        };
        Put(
            new CameraRig
            {
                Follow = target.Placement,
                LookAt = target.Placement,
                Orbit = orbit,
                FieldOfView = 30,
            }
        );
        // One second turns the orbit by 90 degrees, while the pitch stops at 30. At distance 10
        // that is 10 * cos 30 = 5 * sqrt(3) back along X and 10 * sin 30 = 5 up.
        var expected = new Vector3(5 - 5 * MathF.Sqrt(3), 5, 0);

        Game.RunSeconds(1);
        AssertNear(expected, Camera.Placement.Position);
        Assert.Equal(30, Camera.FieldOfView);

        orbit.HorizontalInput = 0;
        target.DestroyNow();
        Game.RunSeconds(1);
        AssertNear(expected, Camera.Placement.Position);
        // The camera still looks at the place where the target was, which stays at the screen's
        // centre, 10 away.
        AssertNear(new Vector3(400, 200, 10), Camera.WorldToScreen(new Vector3(5, 0, 0)));
    }

    [Fact]
    public void The_rig_moves_the_camera_between_the_late_and_the_after_camera_notice()
    {
        var follower = Put(new CameraRig()).SceneObject.Add(new Follower());

        Game.RunFrames(3);

        // The follower steps 1 to the right in each late frame. A rig that moved the camera before
        // that step would show 2 here.
        Assert.Equal(3, follower.CameraSeenAt);
    }

    private sealed class Follower : Component
    {
        public float CameraSeenAt { get; private set; }

        protected override void OnLateFrame() => Placement.Position += Vector3.Right;

        protected override void OnAfterCamera() => CameraSeenAt = Camera.Main!.Placement.Position.X;
    }
}
