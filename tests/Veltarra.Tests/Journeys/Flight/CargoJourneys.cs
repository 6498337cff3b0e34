/*
 * Follows cargo in flight: loot collected by hand or by itself, a stack thrown out, the hold
 * window next to the ship's, and what a restart keeps. The tests steer through Player and then
 * read the ship's hold, the clock or the area's objects directly. Amounts are worked out from Room
 * and MaxHold, so they hold for another size of ship. Automatic collection is switched off before
 * mining, because the ore would otherwise not be left lying for the manual steps.
 */
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class CargoJourneys
{
    /// <summary>
    /// Free places left in the hold at the start. With the hold filled to MaxHold - 3, three clicks
    /// of one unit fill it.
    /// </summary>
    private const int Room = 3;

    [Fact]
    public void Loot_is_taken_by_hand_until_the_hold_is_full_and_a_stack_is_thrown_out()
    {
        using var player = StartInFlight(prepare: save =>
            save.CurrentShip.AddItemToHold("Ice", save.CurrentShip.MaxHold - Room)
        );
        player.Click("Hold button");
        player.Click("Collect loot automatically");
        player.Tap(Key.Escape);

        // The asteroid breaks but adds nothing to the hold, and its ore stays outside under a
        // marker.
        Assert.Equal(0, player.MineNearestAsteroid());
        Assert.True(player.IsShown("Loot marker"));

        player.Tap(Key.H);
        player.Click("Iron ore", near: "Nearby");
        // At its far end the slider asks for the whole pile, more than the 3 free places, so the
        // button is off. At 0 it stands for one unit a click.
        player.Slide("Amount", 1, near: "Take aboard");
        Assert.False(player.CanClick("Take aboard"));
        player.Slide("Amount", 0, near: "Take aboard");
        for (var i = 0; i < Room; i++)
            player.Click("Take aboard");
        Assert.Equal(Room, Ship.CheckItemCount("IronOre"));
        Assert.False(player.CanClick("Take aboard"));
        player.AssertSees($"{Ship.MaxHold} / {Ship.MaxHold}");

        player.Click("Ice_name", near: "Aboard");
        // The slider's far end throws out the whole stack, which leaves the 3 ore aboard and
        // MaxHold - 3 ice nearby.
        player.Slide("Amount", 1, near: "Throw out");
        player.Click("Throw out");
        Assert.Equal(Room, Ship.CheckHoldAmount());
        Assert.Equal("IronOre", Assert.Single(Stage.FindAll<ButtonItemInHold>()).Key);
        Assert.Contains($"{Ship.MaxHold - Room}", player.TextsIn("Nearby"));

        // The ore comes in by itself again; what was thrown out does not.
        player.Click("Collect loot automatically");
        player.Tap(Key.Escape);
        // More than Room aboard proves that ore came in again. The three seconds after it give the
        // ice time to come aboard if it wrongly could.
        player.WaitUntil(() => !player.IsShown("Loot marker") && Ship.CheckHoldAmount() > Room);
        player.Wait(3);
        Assert.Equal(0, Ship.CheckItemCount("Ice"));
    }

    [Fact]
    public void The_bay_opens_the_fittings_and_the_hold_together_and_the_holds_close_shuts_both()
    {
        using var player = StartInFlight();
        player.Tap(Key.B);
        player.Look("flight-bay");
        Assert.True(player.Sees("Fleet_YourShip") && player.Sees("Cargo hold"));
        player.InEveryShape(() =>
        {
            // The frames are looked up inside the callback because their places change with the
            // shape of the screen.
            var ship = player.Find("Frame", near: "Fleet_YourShip").ScreenRect;
            var hold = player.Find("Frame", near: "Hold panel").ScreenRect;
            Assert.False(ship.Overlaps(hold), $"At {Screen.Size} the ship's window {ship} meets the hold's {hold}.");
            Assert.True(OnScreen(ship) && OnScreen(hold), $"At {Screen.Size} {ship} or {hold} leaves the screen.");
        });
        Assert.Equal(0, Clock.TimeScale);

        player.Click("Close", near: "Hold panel");
        Assert.False(player.Sees("Fleet_YourShip") || player.IsShown("Hold panel"));
        Assert.Equal(1, Clock.TimeScale);
    }

    /// <summary>
    /// Compares both corners with the screen; a window that just touches the edge still counts as
    /// inside.
    /// </summary>
    private static bool OnScreen(Rect rect) =>
        Vector2.GreaterThanOrEqualAll(rect.Min, Vector2.Zero) && Vector2.LessThanOrEqualAll(rect.Max, Screen.Size);

    [Fact]
    public void A_flight_goes_on_after_a_restart_and_a_broken_asteroid_grows_again_out_of_sight()
    {
        using var player = StartInFlight(prepare: save => save.CurrentShip.Fuel = 12.5f);
        var rock = NearestAsteroid("Ferrous");
        var (key, site) = (rock.Key, rock.Placement.Position);
        var mined = player.Mine(rock);
        // Place, heading, fuel and cargo are noted just before the restart, which must bring them
        // back, the first two within 0.1.
        var (position, heading) = (ShipPosition, Pilot.Placement.Forward);

        player.Restart();

        Assert.InRange(DistanceTo(position), 0, 0.1f);
        Assert.InRange(heading.AngleTo(Pilot.Placement.Forward), 0, 0.1f);
        Assert.Equal((12.5f, mined), (Ship.Fuel, Ship.CheckHoldAmount()));
        // Ten seconds near the site must not bring the rock back. It may grow again once the
        // player has flown off, and it returns under the same key and can be mined.
        player.Wait(10);
        Assert.Null(AreaObjectManager.GetObjectByKey(key));

        player.FlyTo(new Vector3(-380, 0, 0));
        player.Wait(6);
        player.FlyTo(site, within: 60);
        Assert.True(player.Mine(Assert.IsType<Asteroid>(AreaObjectManager.GetObjectByKey(key))) > 0);
    }
}
