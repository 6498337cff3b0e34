/*
 * Puts the story's quests and the dialogues up directly, without playing up to them, in one new
 * game per language and test, which each loop then shares from step to step.
 */
namespace Veltarra.Tests.Journeys;

/// <summary>The campaign is played in one language only, so the story's texts are leafed through here in all of them.</summary>
public sealed class StoryTour
{
    [Theory, EveryLanguage]
    public void Every_offer_task_and_journal_page_fits(string language)
    {
        using var player = Player.StartNewGame(language);
        foreach (var step in AssetStore.Get<ChainGraph>("Story").steps)
        {
            QuestsManager.Current.OfferTakeQuest(step.quest, null);
            player.Look($"story-{step.key}-offer");
            player.TakeOffer();
            while (Player.IsBeingAddressed)
                player.HearOut();

            player.Look($"story-{step.key}-tracked");
            player.Click("TopBar_Journal");
            player.Look($"story-{step.key}-journal");
            player.Tap(Key.Escape);
            // The quest is given up unfinished, so the next step is offered without this one still
            // being under way.
            Player.Quest(step.key)!.Refuse();
        }
    }

    [Theory, EveryLanguage]
    public void Every_phrase_fits(string language)
    {
        using var player = Player.StartNewGame(language);
        foreach (var dialogue in AssetStore.All<DialogueConstructor>())
        {
            dialogue.ShowDialogue();
            // Counting from 1 leaves the last phrase to the look below: three phrases give two
            // checks and two clicks, a single one gives none.
            for (var phrase = 1; phrase < dialogue.phrases.Count; phrase++)
            {
                player.Wait(0.4f);
                LayoutCheck.Verify(dialogue.AssetName);
                player.Click("Dialogue_Next");
            }

            player.Look($"dialogue-{dialogue.AssetName}");
            player.HearOut();
        }
    }
}
