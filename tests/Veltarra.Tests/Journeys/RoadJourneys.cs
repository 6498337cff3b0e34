/*
 * Rides the first road of the area from both ends and leaves it in each way the tests know: at the
 * last ring, by the button, and by a teleport. A ride begins by selecting a ring and clicking the
 * target action, and IsRiding then follows it through the ship's save data. IsBehindTheCamera
 * judges whether a ring can still block the view once the ship has left the road.
 */
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class RoadJourneys
{
    /// <summary>
    /// Looked up at each use, so a restart does not leave the tests with old rings. Index 0 is the
    /// PlayerStation end and the last index the Halcyon end.
    /// </summary>
    private static List<RoadRing> Rings => MissionManager.Current.roads[0].roadRings;
    /// <summary>
    /// The flag is part of the saved ship, so a ride can be taken up again after a restart.
    /// </summary>
    private static bool IsRiding => GameManager.GameInfo.currentShipSaveData.useRoad;

    [Fact]
    public void A_road_carries_the_ship_both_ways_and_through_a_restart()
    {
        using var player = StartInFlight();
        player.FlyToAndSelect(Rings[0].Placement);
        Assert.Equal(Way("PlayerStation", "Halcyon"), player.TextsIn("Target")[0]);
        player.Look("road-ring");
        player.Click("Target action");
        player.Wait(3);
        player.Look("road-ride");

        var before = ShipPosition;
        player.Restart();
        player.WaitForScene("Area 1");
        player.Wait(0.2f);
        Assert.True(IsRiding);
        // At least 1 unit shows that the ship is moving on, and at most 250 that it resumed near
        // the place where it was.
        Assert.InRange(DistanceTo(before), 1, 250);

        player.WaitUntil(() => !IsRiding, 20);
        Assert.InRange(DistanceTo(Rings[^1].Placement.Position), 0, 200);
        player.AssertDoesNotSee("Hud_LeaveRoad");

        player.Wait(2);
        Assert.True(IsBehindTheCamera(Rings[^1]), "The last ring stands between the camera and the ship.");
        player.FlyToAndSelect(Rings[^1].Placement);
        Assert.Equal(Way("Halcyon", "PlayerStation"), player.TextsIn("Target")[0]);
        player.Click("Target action");
        player.WaitUntil(() => !IsRiding, 20);
        Assert.InRange(DistanceTo(Rings[0].Placement.Position), 0, 200);
        player.Wait(2);
        Assert.True(IsBehindTheCamera(Rings[0]), "The first ring stands between the camera and the ship.");
    }

    [Fact]
    public void A_ride_ends_by_the_escape_button_or_by_a_teleport_home()
    {
        using var player = StartInFlight(prepare: _ => GameManager.Current.AddItemToInventory("TeleportToStation", 1));
        player.FlyToAndSelect(Rings[0].Placement);
        player.Click("Target action");
        player.Wait(2);
        player.Click("Hud_LeaveRoad");
        player.Wait(2);
        Assert.False(IsRiding);
        // The speed of the road must not stay with a ship that has left it.
        Assert.InRange(Pilot.thisRigidbody.Velocity.Length(), 0, 5);

        player.FlyToAndSelect(Rings[1].Placement);
        player.Click("Target action");
        player.Wait(1);
        Assert.True(IsRiding);
        player.Click("TopBar_Teleport");
        player.Click("Yes");
        player.WaitForScene("Station");
        player.TakeOff();
        var start = ShipPosition;
        player.Wait(2);
        // A ride that had outlived the teleport would carry the ship off within these two seconds.
        Assert.InRange(DistanceTo(start), 0, 1);
    }

    [Fact]
    public void A_ring_that_a_ship_leaves_the_road_just_past_fades_until_the_ship_flies_on()
    {
        using var player = StartInFlight();
        var ring = Rings[1];
        var look = ring.Require<MeshRenderer>();
        player.FlyToAndSelect(Rings[0].Placement);
        player.Click("Target action");
        // The product is the ring's distance ahead of the ship along its nose, negative once
        // passed. With the ring at 100 and the ship at 130 on that line it is -30, which ends the
        // wait.
        player.WaitUntil(() => Vector3.Dot(ring.Placement.Position - ShipPosition, Pilot.Placement.Forward) < -25);
        player.Click("Hud_LeaveRoad");
        player.Look("road-left", settle: 1);

        // The fade would prove nothing if the ring were already out of the picture, so this is
        // checked first.
        Assert.False(IsBehindTheCamera(ring), "The ring is not in the way at all.");
        Assert.InRange(look.Alpha, 0, 0.2f);

        player.Hold(2, Key.W);
        player.Wait(0.5f);
        // The ring must be fully opaque again and also no longer drawn as a blended surface.
        Assert.Equal((1, false), (look.Alpha, look.IsBlended));
    }

    /// <summary>Out of the picture, rim and all.</summary>
    private static bool IsBehindTheCamera(RoadRing ring)
    {
        const float rimClearance = 30;
        var view = Camera.Main!.Placement;
        // The centre has to lie more than the clearance behind the camera. A ring whose centre is
        // 20 behind gives -20 and still counts as in the way, because its rim may reach into the
        // picture.
        return Vector3.Dot(ring.Placement.Position - view.Position, view.Forward) < -rimClearance;
    }

    private static string Way(string start, string end) =>
        $"{LocalizationManager.Localize($"Place_{start}")} - {LocalizationManager.Localize($"Place_{end}")}";
}
