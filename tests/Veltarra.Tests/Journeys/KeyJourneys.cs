/*
 * Drives dialogues, quest offers, questions, hints and the death panel with Space, Enter and Esc.
 * Each test brings up a panel, taps a key and checks what is shown next or which scene follows.
 * The newcomer's tests need their order: the welcome is heard and its quest taken before the first
 * hint appears.
 */
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

/// <summary>The keys that a player reaches for in a dialog: Space and Enter go on, Enter says yes, Esc no.</summary>
public sealed class KeyJourneys
{
    /// <summary>
    /// Counts the phrase elements on the stage at the time of the call, so one tap that goes on
    /// must raise it by exactly one.
    /// </summary>
    private static int PhrasesSaid => Stage.FindAll<DialogueTextElement>().Count();

    [Fact]
    public void The_welcome_is_read_and_its_quest_taken_with_keys_alone()
    {
        using var player = StartAsNewcomer();
        player.WaitUntil(() => player.IsShown("Dialogue_Next"));

        foreach (var key in (Key[])[Key.Space, Key.Enter])
        {
            var said = PhrasesSaid;
            player.Tap(key);
            Assert.Equal(said + 1, PhrasesSaid);
        }

        // One tap for each phrase is enough: a dialogue that stops going on fails here, rather than tapping for ever.
        var phrases = GeneralUI.Current.dialoguePanel.CurrentDialogue!.phrases.Count;
        // Taps until the button for the next phrase is gone. With 5 phrases, taps 0 to 4 are
        // allowed and the check fails if the button is still there at 5.
        for (var taps = 0; player.IsShown("Dialogue_Next"); taps++)
        {
            Assert.True(taps < phrases, $"{taps} more presses of Space did not get through {phrases} phrases.");
            player.Tap(Key.Space);
        }
        // The dialogue now offers to close instead of going on, and Enter must do that too.
        player.Tap(Key.Enter);
        player.AssertDoesNotSee("Dialogue_Close");

        player.WaitFor("Quest_Begin");
        player.Tap(Key.Enter);
        player.AssertDoesNotSee("Quest_New");
        player.WaitUntil(() => IsHintShown);
    }

    [Fact]
    public void A_question_is_answered_no_by_Esc_and_yes_by_Enter()
    {
        using var player = StartNewGame();
        player.Click("Settings");
        player.Click("Settings_NewGame");
        player.Tap(Key.Escape);
        player.AssertDoesNotSee("Ask_Title");
        // Esc has to close the question without starting a new game, so the scene is still the
        // station.
        Assert.Equal(SceneNames.Station, Stage.SceneName);

        player.Click("Settings_NewGame");
        player.Tap(Key.Enter);
        player.WaitForScene(SceneNames.Loading);
    }

    [Fact]
    public void The_robots_hints_go_on_by_Enter_and_Space()
    {
        using var player = StartAsNewcomer();
        player.HearOut();
        player.TakeOffer();
        player.WaitUntil(() => IsHintShown);
        // Kept to compare with, since the panel stays open after Enter and only its text shows
        // that the hint has changed.
        var first = player.TextsIn("Hint");

        player.Tap(Key.Enter);
        Assert.True(IsHintShown);
        Assert.NotEqual(first, player.TextsIn("Hint"));

        player.Tap(Key.Space);
        Assert.False(IsHintShown);
    }

    [Fact]
    public void The_death_panel_goes_home_by_Enter()
    {
        using var player = StartInFlight();
        // Damage of this size kills the ship in one blow, so the test needs no fight.
        Pilot.shipController.shipHealth.SetDamage(float.MaxValue, 0, DamageType.common, null);
        player.WaitFor("Death_Return");

        player.Tap(Key.Enter);
        player.WaitForScene(SceneNames.Station);
    }
}
