/*
 * Plays a newcomer's first flights from a new game: looking round the station, taking off, mining
 * in both fire modes, ramming through the field and landing. The private steps run in a fixed
 * order on the shared player, and some leave a state for the next: the switch to tap mode in
 * MineInTapMode is what FireAtArmour relies on. The tests then compare ore, hull or what the
 * landing button allows with the figures expected.
 */
using Veltarra.Content.Data;
using Veltarra.Content.Theme;
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class FirstTripJourneys
{
    [Fact]
    public void Ore_mined_on_the_first_trip_is_in_stock_after_a_restart()
    {
        using var player = StartNewGame();
        TurnAndZoomTheStation(player);
        player.TakeOff();
        BankAndBoost(player);
        MineWithHeldFire(player);
        MineInTapMode(player);
        FireAtArmour(player);

        // Ore in the hold and stock at home are counted before landing, because unloading moves
        // the one into the other. Their sum must be found again after the restart.
        var mined = Ship.CheckItemCount("IronOre");
        var stockBefore = Owned("IronOre");
        player.FlyHomeAndLand();
        player.UnloadAll();
        player.Restart();

        Assert.Equal(SceneNames.Station, Stage.SceneName);
        Assert.Equal(0, Ship.CheckHoldAmount());
        Assert.Equal(stockBefore + mined, Owned("IronOre"));
    }

    /// <summary>Where the newcomer heads for, from the middle of the field: ahead, deeper in, or veering off.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 150)]
    [InlineData(-120, 0)]
    [InlineData(120, 0)]
    [InlineData(-200, 100)]
    public void A_newcomer_who_rams_his_way_into_the_first_field_and_home_comes_back_with_most_of_the_hull(
        float x,
        float z
    )
    {
        using var player = StartNewGame();
        // Switched off so that the flight really hits rocks; the check for hits below fails a run
        // that slipped through untouched and would prove nothing.
        player.LooksForGaps = false;
        player.TakeOff();
        player.Look("first-field");
        List<float> hits = [];
        // Needs the flying ship, so it comes after the take-off. The list of hits also explains a
        // failure, with their number and sum.
        Pilot.shipController.Require<BaseHealth>().OnGetDamage += (_, damage) => hits.Add(damage);

        // As the tutorial says: fly ahead into the asteroids, mine iron there and come home.
        player.FlyTo(AreaPlan.Current["Doorstep"].Position + new Vector3(x, 0, z));
        // One asteroid may yield less than 20 ore, so mining goes on until that much is aboard.
        while (Ship.CheckItemCount("IronOre") < 20)
            player.MineNearestAsteroid();
        player.FlyHomeAndLand();

        Assert.NotEmpty(hits);
        Assert.True(
            Ship.currentHealth >= 80,
            $"{hits.Count} rocks took {hits.Sum():0.#} of the hull: {string.Join(", ", hits.Select(hit => $"{hit:0.#}"))}."
        );
    }

    [Fact]
    public void Landing_is_offered_from_afar_but_allowed_only_nearby()
    {
        using var player = StartInFlight();
        var home = MissionManager.Current.currentPlayerStation!.Placement;
        player.FlyTo(new Vector3(-120, 0, 110), within: 5);
        player.Face(home.Position);
        // From this far the station can be chosen as a target, but the button stays off and the
        // distance is drawn in the colour for bad.
        player.Select(home);

        Assert.False(player.CanClick("Landing"));
        Assert.Equal(Palette.Bad, MissionManager.Current.contacterPanel.textDist.Color);
        player.AssertSees("Hud_TooFar");

        player.FlyTo(home.Position, within: 110);
        Assert.True(player.CanClick("Landing"));
        player.AssertDoesNotSee("Hud_TooFar");

        // A click on a spot beside the station, a fifth of the way across the screen, drops the
        // target. It must be selected again before the landing key can work.
        player.ClickAt(Screen.Bounds.PointAt(new(0.2f, 0.45f)));
        player.AssertDoesNotSee("Landing");
        Assert.False(player.IsShown("Target marker"));

        player.Select(home);
        player.Tap(Key.E);
        player.WaitForScene(SceneNames.Station);
    }

    private static void TurnAndZoomTheStation(Player player)
    {
        player.Wait(1);
        var (view, middle) = (Camera.Main!, Screen.Bounds.Center);
        // View direction and size are read before the drag, since the checks below compare against
        // them.
        var (way, size) = (view.Placement.Forward, ApparentSize());
        player.Drag(middle, middle + new Vector2(300, 0));
        player.Wheel(4);
        player.Wait(1);

        Assert.True(way.AngleTo(view.Placement.Forward) > 10, "The station did not turn.");
        Assert.True(ApparentSize() > size * 1.05f, "The view did not close in.");

        // Measures on screen how far apart the world's origin and a point 10 units to the camera's
        // right appear. That line is parallel to the view, so turning the camera does not shorten
        // it, and growth means a closer view.
        float ApparentSize() =>
            Vector3.Distance(view.WorldToScreen(default), view.WorldToScreen(view.Placement.Right * 10));
    }

    private static void BankAndBoost(Player player)
    {
        var ship = Pilot.shipController;
        // Steering sideways for 0.8 seconds must tilt the ship more than 20 degrees from upright.
        player.WhileHolding(
            [Key.A],
            () =>
            {
                player.Wait(0.8f);
                Assert.True(ship.Placement.Up.AngleTo(Vector3.Up) > 20, "The ship did not bank.");
            }
        );
        player.WhileHolding(
            [Key.W, Key.LeftShift],
            () =>
            {
                player.Wait(1);
                Assert.True(
                    ship.engine.PhysicalSpeed > ship.engine.SpeedForwardMove * 1.2f,
                    "The boost gave no speed."
                );
                // The bar must have been drawn on without running empty, so one second of boost
                // has to leave it between 0.01 and 0.9.
                Assert.InRange(
                    MissionManager.Current.panelMissionDown.boostEngineBar.fillImage.FillAmount,
                    0.01f,
                    0.9f
                );
            }
        );
        Assert.False(ship.engine.IsBoostEnabled);
    }

    private static void MineWithHeldFire(Player player)
    {
        var rock = NearestAsteroid("Ferrous");
        player.Approach(rock);
        // Fire is held until the first popup shows, and letting go of the key has to stop it. Mine
        // then finishes the same rock.
        player.WhileHolding([Key.Space], () => player.WaitUntil(() => Stage.FindAll<FloatingPopupForLine>().Count > 0));
        Assert.False(Pilot.IsFire);

        player.Mine(rock);
        Assert.True(IsBroken(rock));
        Assert.Contains($"{Ship.CheckHoldAmount()} / {Ship.MaxHold}", player.TextsIn("Cargo hold gauge"));
    }

    private static void MineInTapMode(Player player)
    {
        player.Click("Settings");
        // Changes the shooting setting, after which a single press starts the fire and the next
        // one stops it.
        player.Click("Shooting/Right");
        player.Tap(Key.Escape);
        var before = Ship.CheckHoldAmount();
        player.Approach(NearestAsteroid("Ferrous"));

        player.Click("Fire");
        player.WaitUntil(() => Ship.CheckHoldAmount() > before);
        Assert.True(Pilot.IsFire);
        player.Tap(Key.Space);
        Assert.False(Pilot.IsFire);
        // Loot may still be on its way in. FireAtArmour counts the hold next and expects the count
        // to stay the same.
        player.Wait(3);
    }

    private static void FireAtArmour(Player player)
    {
        player.Approach(NearestAsteroid("Titanic"));
        var before = Ship.CheckHoldAmount();

        player.Tap(Key.Space);
        // Either of the two messages will do. Firing goes on for three more seconds, so that a
        // rock that did give way would show in the hold, and the second tap then stops it.
        player.WaitUntil(() => player.Sees("Message_TooHard1") || player.Sees("Message_TooHard2"));
        player.Wait(3);
        player.Tap(Key.Space);
        Assert.Equal(before, Ship.CheckHoldAmount());
    }
}
