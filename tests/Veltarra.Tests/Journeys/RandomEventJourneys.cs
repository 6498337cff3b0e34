/*
 * Plays the random events of the flight area: what the player leaves of them must survive a
 * restart, a landing must clear them, and a pirate must give up far from its zone. Meet brings an
 * event about by entering its zone repeatedly until the save lists a run for it. Strays and Stock
 * read the stage anew at each use, so the tests copy their contents before a restart and compare
 * them afterwards.
 */
using Veltarra.Content.Data;
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class RandomEventJourneys
{
    private static List<Asteroid> Strays => Stage.FindAll<Asteroid>().FindAll(rock => rock.Type == "StrongAsteroid");
    /// <summary>
    /// The projection is lazy, so whoever wants to keep the stock as it is now must turn it into a
    /// list before the stage changes.
    /// </summary>
    private static IEnumerable<string> Stock =>
        Stage.Find<TemporaryTraderWithRandomGoods>()!.GetListOfSellItems().Select(good => $"{good.Number} {good.Key}");

    [Fact]
    public void Events_are_back_after_a_restart_as_they_were_left_and_gone_after_a_landing()
    {
        using var player = StartInFlight(prepare: save =>
        {
            // The money pays for buying out a whole good at the GhostLights trader further down.
            save.money = 500_000;
            save.CurrentShip.weaponSlots[0].itemKey = "Laser_5";
        });

        Meet(player, "OldMoorings");
        player.FlyToAndSelect(Stage.FindAll<NPCTrader>().Single(trader => trader.Key == "Drifter").Placement);
        player.Look("event-trader");
        player.Click("Target action");
        player.AssertSees("Trade_Market");
        player.Tap(Key.Escape);

        Meet(player, "LongFall");
        player.Mine(Strays.MinBy(rock => DistanceTo(rock.Placement.Position))!);
        // Key and scale are copied as plain values, since the asteroids themselves do not outlive
        // the restart. The later comparison also expects the same order.
        var survivors = Strays.ConvertAll(rock => (rock.Key, rock.Placement.Scale.X));
        // At least one stray has to be left, or the check after the restart would only compare two
        // empty lists.
        Assert.InRange(survivors.Count, 1, 11);

        Meet(player, "GhostLights");
        var goods = Stage.Find<TemporaryTraderWithRandomGoods>()!.GetListOfSellItems();
        var (wanted, kinds) = (goods[0], goods.Count);
        player.FlyToAndSelect(Stage.Find<NPCTraderWithGeneratedGoods>()!.Placement);
        player.Click("Target action");
        // The count is read once, so stock that shrinks with each purchase does not shorten the
        // loop: a Number of 3 gives exactly three clicks. The good is picked again whenever the
        // button cannot be clicked.
        for (var left = wanted.Number; left > 0; left--)
        {
            if (!player.CanClick("Equipment action"))
                player.PickEquipment(wanted.Key);
            player.Click("Equipment action");
        }

        player.Tap(Key.Escape);
        var remaining = Stock.ToList();
        // A good bought down to nothing leaves the list, so there is one kind fewer.
        Assert.Equal(kinds - 1, remaining.Count);

        Meet(player, "Crossing");
        // Only the key is kept, because the pilot has to be looked up again among those created
        // after the restart.
        var pirate = NPCManager.Current.currentNPCs.Single(pilot => pilot.Key.StartsWith("CrossingPirate")).Key;
        player.Restart();
        player.Wait(0.1f);
        // Whom it followed is not saved, so it goes to rest, or takes the player on if he is in sight.
        var resumed = NPCManager.Current.GetNPCByKey(pirate)!;
        Assert.Null(resumed.defaultActions.FollowToPoint!.target);
        Assert.IsNotType<FollowToPoint>(resumed.curAction);
        Assert.Equal(remaining, Stock);
        Assert.Equal(survivors, Strays.ConvertAll(rock => (rock.Key, rock.Placement.Scale.X)));

        player.ResumeAt(AreaPlan.Current.TakeoffPosition);
        player.FlyHomeAndLand();
        player.UnloadAll();
        player.TakeOff();
        Assert.DoesNotContain(Stage.FindAll<RandomAreaEventBase>(), happening => happening.IsActive);
        Assert.Empty(Strays);
    }

    [Fact]
    public void An_ambusher_hunts_the_player_down_and_is_called_off_far_from_its_zone()
    {
        using var player = StartInFlight(prepare: save => save.currentShipSaveData.saveData = StockShip("Manta"));
        Meet(player, "Crossing");
        var pirate = NPCManager.Current.currentNPCs.Single(pilot => pilot.Key.StartsWith("CrossingPirate"));

        player.WaitUntil(
            () => pirate.shipController is { IsFire: true, engine.PhysicalSpeed: < 1 },
            40,
            "the pirate to halt and fire"
        );
        player.Look("event-pirate");
        // The flight ends as soon as the pirate is gone, so the ship need not reach the takeoff
        // position.
        player.FlyTo(AreaPlan.Current.TakeoffPosition, until: () => !pirate.Exists());

        Assert.False(pirate.Exists());
        // The run must leave the save as well as the stage.
        Assert.DoesNotContain(MissionManager.Current.currentSaveData.randomEvents, run => run.key == "CrossingPirate");
    }

    [Fact]
    public void Asteroids_of_a_second_run_do_not_take_the_keys_of_those_that_still_stand()
    {
        using var player = StartInFlight();
        var rocks = Stage.Find<StrongAsteroidsCreator>()!;
        rocks.conditionsList.conditions.Clear();

        rocks.TryActivate();
        rocks.TryDeactivate();
        rocks.TryActivate();

        // Rocks of the first run still stand after the deactivation. With 5 rocks a run, 10
        // different keys are due; a key used twice would be counted once and bring the number
        // below that.
        Assert.Equal(2 * rocks.asteroidsNumber, Strays.DistinctBy(rock => rock.Key).Count());
    }

    /// <summary>Comes into the zone again and again, until its event turns up.</summary>
    private static void Meet(Player player, string zoneKey)
    {
        var zone = (PlannedZone)AreaPlan.Current[zoneKey];
        for (var visit = 0; visit < 20; visit++)
        {
            // Each visit puts the ship back short of the centre along Z: 70 units for a radii.Y of
            // 100. It then flies on for a moment, which gives the event another chance to start.
            player.ResumeAt(zone.Position - new Vector3(0, 0, 0.7f * zone.radii.Y));
            player.Hold(0.3f, Key.W);
            // A run's key begins with its zone's key, as CrossingPirate does for Crossing, so the
            // prefix is enough.
            if (MissionManager.Current.currentSaveData.randomEvents.Exists(running => running.key.StartsWith(zoneKey)))
                return;
        }

        Assert.Fail($"Nothing turned up in {zoneKey}.");
    }
}
