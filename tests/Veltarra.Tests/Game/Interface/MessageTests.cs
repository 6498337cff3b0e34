/*
 * Tests which text or window the player gets when several compete: queued dialogue windows, timed
 * lines, calls, tutorial texts and questions. Lines, calls and tutorial texts share one panel, so
 * most tests show several kinds in turn and read the result through Shown. Questions have their
 * own panel, which holds one pair of answers at a time.
 */
namespace Veltarra.Tests.Game;

public sealed class MessageTests : IDisposable
{
    private readonly TestGame game = Playthrough.Start();

    private static PanelMessage Panel => GeneralUI.Current.panelMessage;
    /// <summary>
    /// Null means a hidden panel, so text left over in it does not count as shown.
    /// </summary>
    private static string? Shown => Panel.SceneObject.IsActive ? Panel.textMessage.Text : null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Queued_windows_open_one_at_a_time_and_may_queue_others()
    {
        var (ui, opened) = (GeneralUI.Current, "");
        ui.ShowDialogueWindow(Window("a"), setAsNext: false);
        // This entry opens no window of its own and leaves dialogueShowing false, so the queue
        // moves straight on to "c". The "d" it adds goes behind "c".
        ui.ShowDialogueWindow(() => ui.ShowDialogueWindow(Window("d"), setAsNext: false), setAsNext: false);
        ui.ShowDialogueWindow(Window("c"), setAsNext: false);
        // Queued last but as next, so it opens directly after "a" and before the entries that were
        // waiting.
        ui.ShowDialogueWindow(Window("b"), setAsNext: true);

        foreach (var expected in new[] { "a", "ab", "abc", "abcd", "abcd" })
        {
            game.RunFrames(3);
            Assert.Equal(expected, opened);
            // Plays the part of the window closing. While the flag is true, the next entry has to
            // wait, even over three frames.
            ui.dialogueShowing = false;
        }

        Action Window(string name) => () => (opened, ui.dialogueShowing) = (opened + name, true);
    }

    [Fact]
    public void A_line_lasts_its_seconds_of_game_time_and_its_own_kind_does_not_prolong_it()
    {
        Panel.ShowMessage(TypeMessage.takeEnergonPiece, null, null, seconds: 1);
        Panel.ShowMessage(TypeMessage.fullHold, null, null);
        game.RunSeconds(3);
        // Repeating the same kind must not restart its time. The line is still there after the
        // paused five seconds but gone after 1.1 more of game time; a restart at this point would
        // have kept it longer.
        Panel.ShowMessage(TypeMessage.fullHold, null, null);
        Clock.TimeScale = 0;
        game.RunSeconds(5);
        Assert.NotNull(Shown);

        Clock.TimeScale = 1;
        game.RunSeconds(1.1f);
        Assert.Null(Shown);
    }

    [Fact]
    public void Calls_silence_other_messages_are_taken_first_then_latest_hold_back_the_kind_they_cut_short_and_are_forgotten()
    {
        Panel.ShowMessage(TypeMessage.fullHold, null, null);
        var calls = Array.ConvertAll(
            ["first", "second", "third"],
            text => Panel.ShowCallMessage(text, null, null, null)
        );
        Panel.ShowMessage("ignored", null, 1);
        // Calls do not time out, so the first one is still shown after five seconds.
        game.RunSeconds(5);

        // The first call keeps the panel until it is removed. Of the two that wait, the newer goes
        // before the older.
        foreach (var call in new[] { calls[0], calls[2], calls[1] })
        {
            Assert.Equal(call.messageText, Shown);
            Panel.RemoveCall(call);
        }

        Assert.Null(Shown);
        // The calls cut this kind short, so it is held back as if it were still showing, while
        // another kind gets through.
        Panel.ShowMessage(TypeMessage.fullHold, null, null);
        Assert.Null(Shown);
        Panel.ShowMessage(TypeMessage.takeEnergonPiece, null, null);
        Assert.NotNull(Shown);

        // The last call removed is not held: its button would answer it again, and hide the line shown now.
        Panel.ClickCallButton();
        Assert.NotNull(Shown);
    }

    [Fact]
    public void A_tutorial_text_stays_until_its_control_is_clicked()
    {
        var checker = Stage.Add(new SceneObject("Control")).Add(new TutorialClickChecker { key = "Launch" });
        var steps = "";
        Panel.ShowMessage(TypeMessage.fullHold, null, null);
        Panel.ShowTutorial("Click it", null, "Launch", () => steps += "a", () => steps += "b");
        // Far longer than a line lasts, to show that the tutorial text has no time limit.
        game.RunSeconds(10);
        Assert.Equal("Click it", Shown);

        checker.OnClick(default!);
        // The second click must not repeat the steps: each letter appears once.
        checker.OnClick(default!);
        Assert.Equal((null, "ab"), (Shown, steps));

        // The line that the text cut short still counts as showing.
        Panel.ShowMessage(TypeMessage.fullHold, null, null);
        Assert.Null(Shown);
    }

    [Fact]
    public void A_call_that_a_tutorial_text_covers_stays_queued_and_hidden_when_the_text_is_closed()
    {
        var call = Panel.ShowCallMessage("Answer me", null, null, null);
        Panel.ShowTutorial("Click it", null, "");
        // Closing hides the panel and does not bring the call back. The call is still queued,
        // though, so it goes on blocking other messages until it is removed.
        Panel.CloseTutorial();
        Assert.Null(Shown);

        Panel.ShowMessage("Ignored", null, 1);
        Assert.Null(Shown);
        Panel.RemoveCall(call);
        Panel.ShowMessage("Heard", null, 1);
        Assert.Equal("Heard", Shown);
    }

    [Fact]
    public void An_answer_runs_its_action_and_then_forgets_both_even_those_of_a_question_the_action_asked()
    {
        var answers = "";
        // The next question replaces this one, so its answer must never run.
        PanelAsk.ShowAsk("Replaced?", () => answers += "replaced");
        PanelAsk.ShowAsk("Sell?", () => PanelAsk.ShowAsk("Really?", () => answers += "sold"), () => answers += "no");
        // The action asks "Really?" while the click is still being handled. The click then clears
        // the stored answers, the new ones included, so the window stays open but the next click
        // only closes it.
        PanelAsk.Current.ClickYes();
        Assert.Equal(("Really?", true), (PanelAsk.Current.askText.Text, PanelAsk.Current.window.IsActive));

        PanelAsk.Current.ClickYes();
        PanelAsk.Current.ClickNo();
        Assert.Equal("", answers);
        Assert.False(PanelAsk.Current.window.IsActive);
    }
}
