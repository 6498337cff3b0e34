/*
 * Watches the ships that fly by themselves: traders on their roads, patrols, pirates, friends and
 * the traffic as a whole. Some tests follow ships that the area already has, found by key through
 * Npc. Others stage one: AddToSave writes a ship into the current save, and ResumeAt then brings
 * it into space, so the record must be complete before that call. Waits carry a limit and a
 * description of what is awaited, so a ship that gets stuck fails the test.
 */
using Veltarra.Content.Data;
using Veltarra.Tests.Journeys.Driver;
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class TrafficJourneys
{
    /// <summary>
    /// Finds the ship that bears the key now, or null. After a restart it has to be asked again,
    /// since an AIController fetched earlier belongs to the flight before.
    /// </summary>
    private static AIController? Npc(string key) => NPCManager.Current.GetNPCByKey(key);

    [Fact]
    public void A_trader_fades_in_rides_the_road_through_a_restart_and_lands()
    {
        using var player = StartInFlight();
        Assert.IsType<TakeOff>(Npc("WestOut")!.curAction);
        // Strictly between 0 and 1, so the ship is caught while it fades in, neither hidden nor
        // fully shown.
        Assert.InRange(Npc("WestOut")!.shipController.Require<MeshRenderer>().Alpha, 0.01f, 0.99f);

        player.ResumeAt(new(-110, 0, 150), heading: 200);
        player.Wait(2.5f);
        player.Look("traffic-trader");
        player.WaitUntil(() => Npc("WestOut")!.Placement.Position.X < -900, 40, "the trader to ride");
        player.Restart();
        var trader = Npc("WestOut")!;
        Assert.IsType<UseRoad>(trader.curAction);

        player.WaitUntil(() => trader.curAction is Land, 30, "the trader to arrive");
        // Measured from the station's centre, so the trader has to stop around the station and not
        // inside it.
        Assert.InRange(Vector3.Distance(trader.Placement.Position, AreaPlan.Current["Halcyon"].Position), 100, 190);
        player.Wait(3.2f);
        // Once it has landed, the trader must also be gone from the save, or a later resume could
        // bring it back.
        Assert.DoesNotContain(MissionManager.Current.currentSaveData.savedNPCs, saved => saved.key == "WestOut");
    }

    [Fact]
    public void A_ship_goes_on_to_the_same_waypoint_after_a_restart()
    {
        // Gives null when the ship has no action or its action saves no waypoint, so the waits
        // below simply go on until a number appears.
        static int? Waypoint() => Npc("GapProwler")!.curAction?.GetSaveData().GetData<FollowSaveData>()?.curPointId;

        using var player = StartInFlight();
        player.WaitUntil(() => Waypoint() == 1, 60, "the first waypoint");
        // Restarts at waypoint 1, not at the start, so a ship that began its route again or
        // skipped ahead would show another number.
        player.Restart();
        Assert.Equal(1, Waypoint());
        player.WaitUntil(() => Waypoint() == 2, 60, "the second waypoint");
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(0)]
    [InlineData(8)]
    public void A_ship_steers_round_an_asteroid(float aside)
    {
        using var player = StartInFlight();
        // Shifts the whole course sideways: start and goal both use this point, so the straight
        // line between them passes the asteroid's centre at -5, 0 or 8 units.
        var rock = NearestAsteroid().Placement.Position + new Vector3(aside, 0, 0);
        var (start, goal) = (rock - new Vector3(0, 0, 110), rock + new Vector3(0, 0, 45));
        // AddToSave leaves the ship asleep where it is. The next line changes its action and gives
        // it the point beyond the asteroid, which must happen before ResumeAt.
        var record = AddToSave("Traders", "TraderCourier", start, heading: 0);
        (record.curActionKey, record.pointForSleep) = (nameof(SleepInPoint), goal);
        player.ResumeAt(new(300, 0, -200));

        var ship = Npc("Staged")!;
        player.WaitUntil(() => Vector3.Distance(ship.Placement.Position, goal) < 22, 40, "the ship to get round");

        // Its rays look only ahead, so its flank may brush the rock once as it turns back.
        Assert.InRange(ship.Record.shipInfo.currentHealth / ship.Record.shipInfo.MaxHealth, 0.95f, 1);
    }

    [Fact]
    public void A_pirate_closes_in_and_fires_and_a_new_ship_can_shoot_it_down_for_its_cargo()
    {
        using var player = StartInFlight();
        var pirate = Meet(player, FractionKeys.Pirate, "PirateScout", distance: 150);
        Assert.Equal(RadarObjectRelationType.enemy, pirate.Require<RadarObjectShip>().GetObjectRelationType());

        // The pirate has to hit first, which shows that it attacks unprovoked; only then does the
        // player shoot.
        player.WaitUntil(() => Ship.currentHealth < Ship.MaxHealth, 10, "the pirate to fire");
        player.WhileHolding(
            [Key.Space],
            () =>
            {
                player.Wait(1.2f);
                player.Look("traffic-fight", settle: 0);
                // Ends on either death, so a lost fight fails at the check below instead of
                // running out the time.
                player.WaitUntil(() => !pirate.Exists() || Ship.isDead, 30, "the fight to end");
            }
        );
        player.Look("traffic-kill");
        Assert.False(Ship.isDead);
        // Below full health because the pirate did hit, but with enough left that a new ship wins
        // with some margin.
        Assert.InRange(Ship.currentHealth, 25, 99);
        player.FlyTo(pirate.Record.position);
        // Meet gave the pirate 10 of this ore, and 6 of them are expected as loot.
        player.WaitUntil(() => Ship.CheckItemCount("CobaltOre") == 6, 10, "the loot");
    }

    [Fact]
    public void A_player_who_waits_in_the_Hush_away_from_its_middle_is_found_by_its_pirate()
    {
        // The limit of the wait: the pirate has to come round to this side of the field within it.
        const float longestInterval = 200;

        using var player = StartInFlight();
        var westSide = AreaPlan.Current["TheHush"].Position + new Vector3(-450, 0, -50);
        player.ResumeAt(westSide);
        player.WaitUntil(
            () => Npc("HushProwler")?.curAction is Attack { TargetKey: PlayersShipController.PlayerKey },
            longestInterval,
            "the pirate of the Hush to attack"
        );
    }

    [Fact]
    public void A_pirate_that_is_outrun_gives_up()
    {
        using var player = StartInFlight();
        var pirate = Meet(player, FractionKeys.Pirate, "PirateScout", distance: -150);
        // The chase must already be on before the player flees, or the later Sleep would prove
        // nothing.
        Assert.IsType<Attack>(pirate.curAction);

        player.WhileHolding(
            [Key.W],
            () =>
            {
                player.Tap(Key.C);
                player.WaitUntil(() => pirate.curAction is Sleep, 20, "the pirate to give up");
            }
        );
        Assert.False(Ship.isDead);
        Assert.False(pirate.shipController.IsFire);
    }

    [Fact]
    public void Shooting_a_friend_starts_a_revenge_that_waits_out_a_pause_and_ends()
    {
        using var player = StartInFlight();
        var friend = Meet(player, "Guild", "GuildMole", distance: 80);
        // Has not been shot at, so its change to enemy shows that the revenge spreads beyond the
        // ship that was hit.
        var ally = Npc("WestBack")!.Require<RadarObjectShip>();
        Assert.False(player.IsShown("Revenge"));

        player.WhileHolding([Key.Space], () => player.WaitUntil(() => player.IsShown("Revenge"), 10, "the revenge"));
        player.Look("traffic-revenge");
        Assert.IsType<Attack>(friend.curAction);
        Assert.Equal(RadarObjectRelationType.enemy, ally.GetObjectRelationType());

        player.Click("Ship button");
        // Taken after the panel has opened and reused twice: to show that the timer stands still,
        // and as the time that the revenge may still last.
        var left = RelationshipsManager.MaxRemainingRevengeTimer;
        player.Wait(5);
        Assert.Equal(left, RelationshipsManager.MaxRemainingRevengeTimer);
        player.Tap(Key.Escape);

        player.ResumeAt(new(400, 0, 1900));
        // The revenge must outlive the resume, which here also takes the player far from the ship
        // he shot.
        Assert.True(player.IsShown("Revenge"));
        player.WaitUntil(() => !RelationshipsManager.InRevengeState, left + 1, "the revenge to run out");
        Assert.False(player.IsShown("Revenge"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void In_half_an_hour_of_traffic_no_ship_is_stuck_and_their_number_stays_bounded(int seed)
    {
        const int longestTrip = 420;

        using var player = StartInFlight(new Setup { Seed = seed });
        // Longer frames make half an hour of game time quicker to run.
        player.Game.FrameTime = 0.1f;
        var firstSeen = new Dictionary<AIController, int>();
        for (var second = 0; second < 30 * 60; second += 5)
        {
            player.Wait(5);
            var ships = NPCManager.Current.currentNPCs;
            Assert.InRange(ships.Count, 0, 2 * TrafficPlan.Current.lines.Count);
            // TryAdd succeeds for a ship seen for the first time and records it, so only ships met
            // before are checked. One first seen at second 100 fails if it is still there at
            // second 520, as 420 is not below the limit.
            foreach (var ship in ships.Where(ship => !firstSeen.TryAdd(ship, second)))
                Assert.True(
                    second - firstSeen[ship] < longestTrip,
                    $"{ship.Key}: {ship.curAction?.Key} at {ship.Record.position}"
                );
        }

        // Guards against an empty sky, in which no ship could be stuck: over ten ships for each
        // line must have appeared.
        Assert.True(firstSeen.Count > 10 * TrafficPlan.Current.lines.Count);
        Assert.Equal(Ship.MaxHealth, Ship.currentHealth);
    }

    /// <summary>Resumes from a save in which a ship rests ahead of the player, or behind, and faces him.</summary>
    private static AIController Meet(Player player, string faction, string recipe, float distance)
    {
        var openSpace = new Vector3(-600, 0, -450);
        // A ship ahead is turned by 180 to look back at the player; one behind keeps 0 and looks
        // the same way as he does.
        AddToSave(faction, recipe, openSpace + Vector3.Forward * distance, heading: distance > 0 ? 180 : 0)
            .shipInfo.AddItemToHold("CobaltOre", 10);
        player.ResumeAt(openSpace);
        return Npc("Staged")!;
    }

    private static NPCSaveData AddToSave(string faction, string recipe, Vector3 position, float heading)
    {
        var record = new NPCSaveData(AssetStore.Get<ShipCreateData>(recipe).CreateShip(), new(""))
        {
            fractionKey = faction,
            position = position,
            rotation = new(0, heading, 0),
            curActionKey = nameof(Sleep),
        };
        // The fixed key is how Npc finds the ship afterwards, so a test should stage only one.
        MissionManager.Current.currentSaveData.savedNPCs.Add(new("Staged", record));
        return record;
    }
}
