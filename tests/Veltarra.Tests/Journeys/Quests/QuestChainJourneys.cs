/*
 * Plays one chain of quests from its first dialogue to the quest that follows its ending, with
 * restarts at the points where progress could be lost. The ice is mined, the reward claimed and
 * two offers heard in turn; then the zone that the player enters decides the ending. Money is
 * compared with the purse from before the first reward, so each payment must come exactly once.
 */
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class QuestChainJourneys
{
    /// <summary>
    /// Each row is one ending: the zone entered, the quest it leads to and its pay.
    /// </summary>
    [Theory]
    [InlineData("Crossing", "IceLens", 150)]
    [InlineData("OldMoorings", "IceCage", 650)]
    public void A_chain_is_played_across_restarts_and_goes_on_by_the_ending_reached(string zone, string next, int pay)
    {
        using var player = StartInFlight();
        player.FlyInto("AmberShoals");
        player.AssertSees("IceCut_intro_1");
        player.AssertDoesNotSee("IceCut_intro_2");
        player.Click("Dialogue_Next");
        player.AssertSees("IceCut_intro_2");
        player.AssertDoesNotSee("Quest_New");
        player.HearOut();
        player.TakeOffer();
        player.AssertSees("IceCut_fly");

        player.FlyToTheIce();
        player.Look("quest-highlights");
        player.MineIceUntil(() => Ship.CheckItemCount("Ice") > 0);
        player.Restart();
        player.Wait(0.1f);
        // Some ice must have survived the restart, but fewer than the 20 needed, so the quest is
        // still open.
        Assert.InRange(Ship.CheckItemCount("Ice"), 1, 19);
        Assert.Contains(player.TextsIn("Tracked quest"), text => text.EndsWith($" {Ship.CheckItemCount("Ice")}/20"));

        var purse = GameManager.GameInfo.money;
        player.MineIceUntil(() => IsBeingAddressed);
        // Restarts between completion and reward: the completed quest has to be shown again, still
        // unpaid and with time stopped.
        player.Restart();
        player.AssertSees("Quest_Complete");
        Assert.Equal((purse, 0), (GameManager.GameInfo.money, Clock.TimeScale));
        player.ClaimReward();

        // The chain's next step and the engineer's request come together, and take turns.
        foreach (var (now, later) in new[] { ("IceShard", "WaterReserve"), ("WaterReserve", "IceShard") })
        {
            player.AssertSees($"{now}_intro_1");
            player.HearOut();
            player.AssertSees($"{now}_desc");
            // The other request must wait its turn, so its first phrase may not be on show yet.
            player.AssertDoesNotSee($"{later}_intro_1");
            player.TakeOffer();
        }

        player.Restart();
        // Offers already taken must not be made again after a restart.
        Assert.False(IsBeingAddressed);
        Assert.Equal(purse + 300, GameManager.GameInfo.money);

        player.FlyInto(zone);
        player.ClaimReward();
        player.HearOut();
        player.AssertSees($"{next}_name");
        player.TakeOffer();
        // Both rewards add up: 300 for the ice and the ending's pay, so 450 by way of Crossing and
        // 950 by way of OldMoorings.
        Assert.Equal((purse + 300 + pay, 1), (GameManager.GameInfo.money, Clock.TimeScale));
    }
}
