/*
 * Checks how computer-flown ships choose and leave their actions, and what the area keeps of them
 * in a save. Most of the combat cases take a pirate from Create, which begins asleep at a set
 * distance from OpenSpace, then move the player's ship and let game time run until the pirate
 * reacts. Distances and waiting times therefore carry the meaning of those tests. The route and
 * event group cases need no ship: they build a holder object on the stage and call its components
 * directly.
 */
namespace Veltarra.Tests.Game;

public sealed class NpcRulesTests : AreaTest
{
    private static NPCManager Npcs => NPCManager.Current;

    /// <summary>
    /// Follows one pirate through three fights. The first is broken off from outside, the second is
    /// lost to distance, and the third must start clean.
    /// </summary>
    [Fact]
    public void An_attack_stops_its_guns_when_it_is_left_and_forgets_the_last_fight()
    {
        MoveShipTo(OpenSpace);
        var pirate = Create(FractionKeys.Pirate, distance: 70);
        // Create left the pirate asleep, so this second covers both noticing the player 70 units
        // away and opening fire.
        Game.RunSeconds(1);
        Assert.True(pirate.shipController.IsFire);
        pirate.SetActionWithoutTask(ActionWithoutTask.sleep, changeImmidiately: true);
        Assert.False(pirate.shipController.IsFire);

        pirate.SetAttackTarget(Pilot);
        // The pirate was placed 70 ahead of OpenSpace, so the gap grows to about 370 and the
        // attack gives way to Sleep within two frames.
        MoveShipTo(OpenSpace - Vector3.Forward * 300);
        Game.RunFrames(2);
        Assert.IsType<Sleep>(pirate.curAction);

        MoveShipTo(OpenSpace);
        pirate.SetAttackTarget(Pilot);
        // Updates the new action by hand before a frame runs. If the attack still remembered that
        // its last target was lost, this first update would end it.
        pirate.curAction!.ActionUpdate();
        Assert.IsType<Attack>(pirate.curAction);
    }

    /// <summary>
    /// The player stays 70 units from the pirate throughout its fight with the guard. That nearness
    /// must not start a new attack when the guard is gone; going 400 away and coming back does.
    /// </summary>
    [Fact]
    public void An_enemy_that_stayed_close_through_a_fight_is_taken_on_only_once_it_has_been_out_of_sight()
    {
        MoveShipTo(OpenSpace);
        var pirate = Create(FractionKeys.Pirate, distance: 70);
        var guard = Create("Guild", distance: 100);
        pirate.SetAttackTarget(guard);
        Game.RunSeconds(1.5f);
        Assert.Equal(guard.Key, Assert.IsType<Attack>(pirate.curAction).TargetKey);

        guard.DestroyThis();
        // Longer than the second in which a sleeping pirate opens fire on a newcomer at the same
        // distance, so a wrong attack would have time to show.
        Game.RunSeconds(1.5f);
        Assert.IsNotType<Attack>(pirate.curAction);

        MoveShipTo(pirate.Placement.Position - Vector3.Forward * 400);
        Game.RunSeconds(1.5f);
        MoveShipTo(pirate.Placement.Position - Vector3.Forward * 70);
        Game.RunSeconds(1.5f);
        Assert.Equal(PlayersShipController.PlayerKey, Assert.IsType<Attack>(pirate.curAction).TargetKey);
    }

    /// <summary>
    /// Four hits of 1 are forgiven and a fifth is not, while a single hit of 8 is enough by itself.
    /// The Traders row exceeds both limits and still brings no revenge, so the faction decides
    /// first.
    /// </summary>
    [Theory]
    [InlineData("Guild", 4, 1, false)]
    [InlineData("Guild", 5, 1, true)]
    [InlineData("Guild", 1, 8, true)]
    [InlineData("Traders", 6, 8, false)]
    public void Only_a_friend_takes_revenge_for_many_hits_or_a_hard_one(
        string faction,
        int hits,
        float damage,
        bool revenge
    )
    {
        var victim = Create(faction, distance: 400);
        for (var i = 0; i < hits; i++)
            victim.shipController.shipHealth.SetDamage(damage, 1000, default, Ship);
        Assert.Equal(revenge, RelationshipsManager.InRevengeState);
    }

    [Fact]
    public void What_no_longer_exists_is_dropped_from_a_save_and_the_area_still_loads()
    {
        Game.RunSeconds(4);
        // Each record loses a different reference: its task, its controller or its faction. The
        // first two losses drop the ship from the save, but YardRun, with an unknown faction, must
        // still fly its route.
        Npcs.GetNPCByKey("MarketRun")!.Record.taskInfo.key = "Gone";
        Npcs.GetNPCByKey("HomeRun")!.Record.controllerKey = "Gone";
        Npcs.GetNPCByKey("YardRun")!.Record.fractionKey = "Gone";
        Game.Log.Expect("Не найдена задача для NPC");
        Game.Log.Expect("Gone");
        Game.Restart();
        RunToArea();
        Game.RunSeconds(2);

        var keys = Mission.currentSaveData.savedNPCs.ConvertAll(saved => saved.key);
        Assert.DoesNotContain("MarketRun", keys);
        Assert.DoesNotContain("HomeRun", keys);
        Assert.IsType<Follow>(Npcs.GetNPCByKey("YardRun")!.curAction);
    }

    /// <summary>
    /// In ABAC the third stop is the same point as the first. Reaching it counts as reaching index
    /// 0, so the course goes on to 1 again and C is never flown to: 1 2 1 2 1.
    /// </summary>
    [Theory]
    [InlineData("ABC", "1 2 end")]
    [InlineData("ABAC", "1 2 1 2 1")]
    public void A_route_goes_on_from_the_first_listing_of_the_point_reached(string route, string course)
    {
        var holder = Stage.Add(new SceneObject("Route"));
        // Distinct makes repeated letters share one Placement, which is what the ABAC case depends
        // on; it also keeps ToDictionary from throwing on a duplicate key.
        var points = route.Distinct().ToDictionary(name => name, name => holder.AddChild(name.ToString()).Placement);
        var follow = holder.Add(
            new Follow
            {
                waypoints = [.. route.Select(name => points[name])],
                steering = holder.Add(new FollowSteering()),
            }
        );
        var ended = false;
        follow.EndAction = () => ended = true;
        follow.StartActionFromPoint(0);

        List<string> flown = [];
        // The limit of five ends the loop for a route that circles without calling EndAction.
        while (!ended && flown.Count < 5)
        {
            follow.TargetAchieved();
            flown.Add(ended ? "end" : $"{follow.GetSaveData().GetData<FollowSaveData>()!.curPointId}");
        }

        Assert.Equal(course, string.Join(' ', flown));
    }

    [Fact]
    public void A_group_passes_over_an_event_with_nothing_to_run_and_starts_the_next_only()
    {
        var holder = Stage.Add(new SceneObject("Events"));
        Happening[] events =
        [
            new(canRun: false) { key = "A" },
            new(canRun: true) { key = "B" },
            new(canRun: true) { key = "C" },
        ];
        // A gives up while it initializes, so the group tries B. B runs, and activateOnlyOneEvent
        // leaves C untouched.
        holder
            .Add(new RandomEventsGroup { activateOnlyOneEvent = true, events = [.. events.Select(holder.Add)] })
            .TryActivate();
        Assert.Equal([false, true, false], events.Select(happening => happening.IsActive));
        Assert.Equal("B", Assert.Single(Mission.currentSaveData.randomEvents).key);

        // A running event keeps its record in the save until its object is destroyed.
        holder.DestroyNow();
        Assert.Empty(Mission.currentSaveData.randomEvents);
    }

    private static AIController Create(string faction, float distance)
    {
        var ship = Npcs.CreateNPC(
            new()
            {
                key = "Test",
                aIController = Npcs.aiControllers[0],
                shipCreateDatas = [AssetStore.Get<ShipCreateData>("PirateScout")],
            },
            faction
        );
        // Places the ship ahead of OpenSpace and turns it to face back, so its guns already point
        // towards a player waiting there.
        ship.SetWorldPosition(OpenSpace + Vector3.Forward * distance, -Vector3.Forward);
        ship.SetActionWithoutTask(ActionWithoutTask.sleep, changeImmidiately: true);
        return ship;
    }

    /// <summary>
    /// With canRun false it abandons itself during Initialize, which is how an event reports that
    /// it has nothing to run.
    /// </summary>
    private sealed class Happening(bool canRun) : RandomAreaEvent<FollowSaveData>
    {
        protected override void Initialize()
        {
            base.Initialize();
            if (!canRun)
                Abandon();
        }
    }
}
