/*
 * Checks how the journal, the tracked quest, the map and the clock work together. Quests are taken
 * by flying to their places, and the tests then track, hand in or abandon them. Time must stand
 * still under an open journal or map and run at 1 afterwards, so the clock is checked on both
 * sides of such steps.
 */
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class JournalJourneys
{
    private static readonly Vector3 Beacon = new(300, 0, 2300);

    [Fact]
    public void The_journal_pauses_clears_the_marker_and_tracks_another_quest()
    {
        using var player = StartInFlight();
        player.TakeQuestIn("AmberShoals");
        player.TakeQuestIn("CopperRun");
        player.AssertSees("IceCut_fly");
        Assert.True(player.IsShown("Unread quest"));
        // The quest tracked first has no pointer, so the one found later must come from the change
        // of quest.
        Assert.Null(Stage.Find<PointerObject>());

        player.Click("TopBar_Journal");
        player.AssertSees("IceCut_desc");
        Assert.Equal(0, Clock.TimeScale);
        player.Click("SideJobs_name");
        player.Click("Quest_Track");
        Assert.False(player.CanClick("Quest_Track"));
        player.Tap(Key.Escape);

        player.AssertSees("LostBeacon_find");
        player.AssertDoesNotSee("IceCut_fly");
        Assert.Equal(1, Clock.TimeScale);
        Assert.False(player.IsShown("Unread quest"));

        Assert.Equal(Beacon, Stage.Find<PointerObject>()?.Placement.Position);
        player.Click("TopBar_Map");
        var unfolded = Stage
            .FindAll<QuestButtonForMap>()
            .Single(row => row.transitionsContainer.SceneObject.Children.Count > 0);
        Assert.Same(Quest("LostBeacon"), unfolded.questController);
        player.Look("map-quests");
        player.Tap(Key.Escape);

        // The click folds the tracked quest down to its name, and the restart must keep it so.
        player.Click("Tracked quest");
        player.Restart();
        player.AssertSees("LostBeacon_name");
        player.AssertDoesNotSee("LostBeacon_find");
    }

    [Fact]
    public void A_quest_that_is_handed_in_over_the_map_lets_the_flight_run_on_beneath_it()
    {
        using var player = StartInFlight();
        player.TakeQuestIn("TitansRibs");
        player.Click("TopBar_Map");
        // Raises the event of picked-up cargo directly, which completes the quest while the map is
        // open and without any mining.
        EventManager.OnPlayerTakeCargo?.Invoke(new ItemBatch(25, "TitaniumOre"));
        Assert.Equal(0, Clock.TimeScale);

        player.ClaimReward();
        // The map is still open here. Closing it next must leave the clock at 1 as well.
        Assert.Equal(1, Clock.TimeScale);
        player.Tap(Key.Escape);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void An_abandoned_quest_pays_nothing_and_is_offered_afresh()
    {
        using var player = StartInFlight();
        // Taken before the first attempt, so the final sum also shows that the abandoned one paid
        // nothing.
        var purse = GameManager.GameInfo.money;
        player.TakeQuestIn("CopperRun");
        player.ResumeAt(Beacon - new Vector3(0, 0, 200));
        player.Click("TopBar_Journal");
        player.Click("Quest_Abandon");
        player.AssertSees("Journal_Empty");
        player.Tap(Key.Escape);
        player.FlyTo(Beacon);
        // Arriving at the goal of the abandoned quest must bring no dialogue and no reward.
        Assert.False(IsBeingAddressed);

        player.TakeQuestIn("CopperRun");
        player.ResumeAt(Beacon - new Vector3(0, 0, 200));
        player.FlyTo(Beacon, until: () => IsBeingAddressed);
        player.ClaimReward();
        Assert.Equal(purse + 450, GameManager.GameInfo.money);
    }
}
