/*
 * Takes bounty jobs from the stations' boards and follows the ships they bring into the area:
 * asleep at first, then following or attacking the player, and gone when the job is abandoned. The
 * tests read the ships' current action and follow target directly, and use restarts and trips home
 * to see what the save carries over. Zones matter throughout, because entering one is what rouses
 * its ships. Outlaws is the common view of those ships.
 */
using Veltarra.Content.Data;
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class BountyJourneys
{
    /// <summary>
    /// Searches the current ships anew at each use, so it stays right after a restart and shrinks
    /// as ships are shot down.
    /// </summary>
    private static List<AIController> Outlaws =>
        NPCManager.Current.currentNPCs.FindAll(ship => ship.FractionKey == FractionKeys.QuestPirate);

    [Fact]
    public void A_bounty_s_ships_wait_through_a_restart_and_a_trip_home_attack_in_their_zone_and_pay()
    {
        // Puts the player in a Manta in place of the save's ship; the tests in which ships attack
        // begin this way.
        using var player = StartInFlight(prepare: save => save.currentShipSaveData.saveData = StockShip("Manta"));
        player.OpenJobsAt("Halcyon");
        player.Click("HalcyonBounty_name");
        player.Look("jobs-bounty");
        // The amount of the first reward of the job's first ending, compared below with the money
        // gained.
        var pay = player.TakeJob("HalcyonBounty").data.endings[0].rewards[0].count;
        player.LeaveStation();
        var gang = Outlaws.Count;
        Assert.InRange(gang, 2, 3);

        player.GoHomeAndOut();
        Assert.Equal(gang, Outlaws.Count);
        Assert.All(Outlaws, ship => Assert.IsType<SleepInPoint>(ship.curAction));

        // The restart must catch the whole gang awake, so the flight goes on until no ship is
        // still resting.
        player.FlyInto("TheHush", until: () => Outlaws.TrueForAll(ship => ship.curAction is FollowToPoint or Attack));
        player.Restart();
        player.Wait(0.1f);
        // Whom they followed is not saved, so they go to rest, until the player's first move in the zone.
        Assert.All(Outlaws, ship => Assert.Null(ship.defaultActions.FollowToPoint!.target));
        Assert.DoesNotContain(Outlaws, ship => ship.curAction is FollowToPoint);
        // A short push forward is enough of a move to give the ships the player as their target
        // again.
        player.Hold(0.3f, Key.W);
        Assert.All(
            Outlaws,
            ship => Assert.Equal(MissionManager.Current.player.Placement, ship.defaultActions.FollowToPoint!.target)
        );
        Assert.DoesNotContain(Outlaws, ship => ship.curAction is SleepInPoint);
        player.WaitUntil(() => Outlaws.Exists(ship => ship.curAction is Attack), 60);
        player.Look("jobs-fight", settle: 1);
        // Shoots the nearest ship each time. Outlaws is read anew for each round, and MinBy gives
        // null for an empty list, which ends the loop.
        while (Outlaws.MinBy(ship => DistanceTo(ship.Placement.Position)) is { } nearest)
            player.ShootDown(nearest);
        player.AssertSees($"{gang}/{gang}");
        // Read after the fight and before the claim, so the difference is the reward alone.
        var before = Owned(ItemKeys.Money);
        player.ClaimReward();

        Assert.Equal(before + pay, Owned(ItemKeys.Money));
    }

    [Fact]
    public void A_bounty_taken_inside_its_zone_sets_its_ships_on_the_player_at_once()
    {
        using var player = StartInFlight(prepare: save => save.currentShipSaveData.saveData = StockShip("Manta"));
        var station = AreaPlan.Current["Meridian"].Position;
        // Starts 200 units from the station, which lies inside the zone once that has been moved
        // there.
        player.ResumeAt(station - new Vector3(0, 0, 200));

        // No station lies in a bounty's zone, so the zone is brought to one. The player is in it before the job exists.
        ((Zone)AreaObjectManager.GetObjectByKey("SmugglersGap")!)
            .Placement
            .Position = station;
        player.FlyToAndSelect(AreaObjectManager.GetObjectByKey("Meridian")!.ThisTransform);
        player.Click("Target action");
        player.Click("Jobs_Title");
        player.TakeJob("MeridianBounty");
        player.LeaveStation();
        player.Wait(0.5f);

        // A check over an empty list would pass by itself, so the ships must be shown to exist
        // first.
        Assert.NotEmpty(Outlaws);
        Assert.All(
            Outlaws,
            ship => Assert.Equal(MissionManager.Current.player.Placement, ship.defaultActions.FollowToPoint!.target)
        );
        Assert.DoesNotContain(Outlaws, ship => ship.curAction is SleepInPoint);
    }

    [Fact]
    public void An_outlaw_that_has_seen_the_player_outside_its_zone_breaks_off_to_follow_him_across_the_edge()
    {
        using var player = StartInFlight(prepare: save => save.currentShipSaveData.saveData = StockShip("Manta"));
        player.OpenJobsAt("Meridian");
        player.TakeJob("MeridianBounty");
        player.LeaveStation();
        var zone = (PlannedZone)AreaPlan.Current["SmugglersGap"];
        // Places the player 60 units outside the zone on its -z side, so flying ahead leads in.
        player.ResumeAt(zone.Position - new Vector3(0, 0, zone.radii.Y + 60));
        var outlaw = Outlaws[0];
        // Set 130 units ahead, facing the player. Measured along z that is 70 units inside the
        // edge, 60 being used up by the gap.
        outlaw.SetWorldPosition(ShipPosition + new Vector3(40, 0, 130), -Vector3.Forward);
        player.WaitUntil(() => outlaw.curAction is Attack, 2, "the outlaw to notice");

        // Crossing the edge changes the ship's recorded duty to following, though it was attacking
        // already.
        player.WhileHolding(
            [Key.W],
            () => player.WaitUntil(() => outlaw.Record.actionWithoutTask == ActionWithoutTask.followToPoint, 10)
        );
        // Leaves time for the ship to slip back into its attack, which would show in the check
        // below.
        player.Wait(1.5f);

        // He is still in its sight, where it has seen him already.
        Assert.IsType<FollowToPoint>(outlaw.curAction);
    }

    [Fact]
    public void A_bounty_knows_its_ships_by_key_whatever_their_kind_has_become()
    {
        using var player = StartInFlight();
        player.OpenJobsAt("Meridian");
        player.TakeJob("MeridianBounty");
        player.LeaveStation();
        var gang = Outlaws.ConvertAll(ship => ship.Key);
        // Changes one ship's type before the restart, so a job that found its ships by type would
        // lose this one.
        Outlaws[0].Type = "Renamed";

        player.Restart();

        // Sorted on both sides, because the order in which ships are restored does not matter
        // here.
        Assert.Equal(gang.Order(), Outlaws.Select(ship => ship.Key).Order());
    }

    [Fact]
    public void A_bounty_that_is_abandoned_from_afar_takes_its_ships_away_and_never_pays()
    {
        using var player = StartInFlight();
        player.OpenJobsAt("Meridian");
        player.TakeJob("MeridianBounty");
        player.LeaveStation();
        var before = Owned(ItemKeys.Money);

        // They are roused, and then left behind without the player ever flying out of their zone.
        player.FlyInto("SmugglersGap", until: () => Outlaws.TrueForAll(ship => ship.curAction is not SleepInPoint));
        player.OpenJobsAt("Meridian");
        // The ships must still be there when the job is given up, or their absence afterwards
        // would prove nothing.
        Assert.NotEmpty(Outlaws);
        player.Click("Quest_Abandon");
        player.LeaveStation();
        Assert.Empty(Outlaws);

        // The restart shows that the ships' removal is in the save too, and that the job is no
        // longer held as taken.
        player.Restart();
        Assert.Empty(Outlaws);
        Assert.Empty(QuestsManager.Current.GetTakenQuests());
        Assert.Equal(before, Owned(ItemKeys.Money));
    }
}
