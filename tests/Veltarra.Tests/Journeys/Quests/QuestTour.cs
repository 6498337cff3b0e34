/*
 * Leads one flight through the dialogue, offer, tracking and journal windows, once for each
 * language the theory supplies, and stops at a named look in each. The steps form a chain: quests
 * taken in the zones fill the journal that is read at the end, and a reward must be claimed before
 * the next offers come up.
 */
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class QuestTour
{
    [Theory, EveryLanguage]
    public void The_quest_windows_fit(string language)
    {
        using var player = StartInFlight(new Setup { Language = language });
        player.Click("TopBar_Journal");
        player.Look("journal-empty");
        player.Tap(Key.Escape);
        player.TakeQuestIn("TitansRibs");

        // Flown step by step and not through TakeQuestIn, which would hear the dialogue out and
        // take the offer before either could be looked at.
        player.FlyInto("AmberShoals");
        player.Click("Dialogue_Next");
        player.Click("Dialogue_Next");
        player.Look("dialogue");
        player.HearOut();
        player.Look("quest-offer");
        player.TakeOffer();
        player.Look("quest-tracked");

        // The chain's journey does the mining.
        EventManager.OnPlayerTakeCargo?.Invoke(new(20, "Ice"));
        player.Look("quest-complete");
        player.ClaimReward();
        player.HearOut();
        player.Look("quest-offer-choice");
        player.TakeOffer();
        player.HearOut();
        player.TakeOffer();

        player.Click("TopBar_Journal");
        player.Look("journal-place");
        player.Click("WaterReserve_name");
        Assert.False(player.IsShown("Quest_Abandon"));
        player.Click("Quest_Back");
        player.Click("GiantsBones_name", near: "WaterReserve_name");
        player.Look("journal-quest");
        player.Click("SingingIce_name");
        player.Click("Quest_Track");
        player.Look("journal-choice");
        player.Tap(Key.Escape);
        player.Look("quest-tracked-choice");
    }
}
