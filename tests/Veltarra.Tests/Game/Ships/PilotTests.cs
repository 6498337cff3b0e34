/*
 * Flies the player's ship through its pilot and checks the results in the hold, on the physics
 * body, through the camera and on the compass. The base class puts the ship at OpenSpace heading
 * north, so expected positions and bearings are worked out from there. Most tests set a state, run
 * the game for a while and only then read the outcome, as levelling, camera and compass follow
 * over frames.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Tests.Game;

public sealed class PilotTests : ShipTest
{
    [Fact]
    public void A_full_hold_refuses_ore_but_not_energen()
    {
        // Leaves room for one unit. The batch of two Ice is not split to fill it and stays in the
        // cargo list, while Energen goes to the energen count and needs no room.
        Record.AddItemToHold("IronOre", Record.MaxHold - 1);
        var energen = Info.energen;
        List<ItemBatchWithData> cargo = [Batch("Energen", 1), Batch("Ice", 2)];

        Pilot.TakeCargo(cargo, 3);

        Assert.Equal("Ice", Assert.Single(cargo).data.key);
        Assert.Equal((energen + 1, 0), (Info.energen, Record.CheckItemCount("Ice")));
    }

    [Fact]
    public void The_ship_is_kept_level_and_only_a_real_move_is_announced()
    {
        var moves = new List<Vector3>();
        EventManager.OnChangePlayerShipPosition += moves.Add;

        Pilot.thisRigidbody.SetPose(OpenSpace + new Vector3(5, 0.3f, 0), Quaternion.Euler(10, 70, 20));
        Game.RunSeconds(0.5f);

        // Half a second of frames gives a single announcement, and it carries the levelled
        // position with the height of 0.3 taken out.
        Assert.Equal([OpenSpace + new Vector3(5, 0, 0)], moves);
        Assert.Equal(0, Pilot.thisRigidbody.Position.Y);
        // Pitch and roll are removed, and the yaw of 70 degrees is kept.
        Assert.Equal(0, Pilot.thisRigidbody.Rotation.AngleTo(Quaternion.Euler(0, 70, 0)), 0.1);
    }

    [Fact]
    public void A_faded_ship_cannot_be_hit_and_comes_back_whole()
    {
        var hull = Ship.Require<MeshRenderer>();
        // The ray starts 30 to the left of the ship and runs 60 to the right, straight through its
        // place, and sees only the player's layer.
        bool CanBeHit() => Probe.Ray(OpenSpace - Vector3.Right * 30, Vector3.Right, out _, 60, Layers.Player);

        Pilot.SwitchColliders(false);
        Pilot.SwitchTransparent(0.5f);
        Assert.Equal((false, true, 0.5f), (CanBeHit(), hull.IsBlended, hull.Alpha));

        Pilot.SwitchColliders(true);
        Pilot.SwitchTransparent(1);
        Assert.Equal((true, false, 1f), (CanBeHit(), hull.IsBlended, hull.Alpha));
    }

    [Fact]
    public void The_camera_swings_in_behind_the_ship_and_keeps_it_below_the_middle()
    {
        Pilot.thisRigidbody.Rotation = Quaternion.Euler(0, 90, 0);
        Game.RunSeconds(3);

        var camera = Camera.Main!;
        var onScreen = camera.WorldToScreen(OpenSpace);
        // The offset is given in the ship's own space, so after a turn of 90 degrees the camera
        // must have swung round to match it again.
        Assert.Equal(
            0,
            Vector3.Distance(Mission.cameraFollow.offset, Pilot.Placement.ToLocalPoint(camera.Placement.Position)),
            0.1
        );
        Assert.Equal(0.5, onScreen.X / Screen.Size.X, 0.01);
        // Screen height is counted from the bottom, so a share under 0.5 is below the middle.
        Assert.InRange(onScreen.Y / Screen.Size.Y, 0.3, 0.45);
    }

    /// <summary>
    /// One notch moves the zoom by 0.05 from a start of 0.75, and turning forward lowers it. Nine
    /// notches back would reach 1.2 and stop at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0.7)]
    [InlineData(-1, 0.8)]
    [InlineData(-9, 1)]
    public void The_wheel_zooms_within_bounds(int notches, float zoom)
    {
        Game.Runtime.Input.PointerMove(Screen.Size / 2);
        Game.Runtime.Input.Wheel(notches);
        Game.RunSeconds(1);

        Assert.Equal(zoom, Info.zoom, 0.001);
        Assert.Equal(
            Scalar.Lerp(Mission.cameraFollow.minZoom, Mission.cameraFollow.maxZoom, zoom),
            Camera.Main!.FieldOfView,
            0.1
        );
    }

    [Fact]
    public void The_compass_shows_a_marker_by_its_bearing_and_distance()
    {
        var strip = Kit.Icon(Icons.Ring).Sized(720, 40);
        var marker = Stage.Add(new SceneObject("Marker")).Add(new CompassMarker { icon = Icons.Pin });
        marker.Placement.Position = OpenSpace - Vector3.Right * 125;
        var icon = Template.Of("Icon", () => Kit.Icon());
        strip.SceneObject.Add(
            new Compass
            {
                iconPrefab = icon,
                compassImage = strip,
                player = Pilot.Placement,
                testMarker = marker,
            }
        );
        Stage.Add(Canvas.Create("Compass").Holding(strip.Pinned(Anchor.Center)).SceneObject);

        Game.RunFrames(2);

        // The marker is due left, at -90 degrees. The strip spreads 360 degrees over 720 units,
        // two to a degree, which puts the icon at -180.
        Assert.Equal(-180, marker.image!.Rect.AnchoredPosition.X, 0.01);
        Assert.Equal(0.75, marker.image.Placement.LocalScale.X, 0.001);
    }
}
