namespace Veltarra.Tests.Game;

public sealed class MessageTests : IDisposable
{
    private readonly TestGame game = Playthrough.Start();

    private static PanelMessage Panel => GeneralUI.Current.panelMessage;
    private static string? Shown => Panel.SceneObject.IsActive ? Panel.textMessage.Text : null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Queued_windows_open_one_at_a_time_and_may_queue_others()
    {
        var (ui, opened) = (GeneralUI.Current, "");
        ui.ShowDialogueWindow(Window("a"), setAsNext: false);
        ui.ShowDialogueWindow(() => ui.ShowDialogueWindow(Window("d"), setAsNext: false), setAsNext: false);
        ui.ShowDialogueWindow(Window("c"), setAsNext: false);
        ui.ShowDialogueWindow(Window("b"), setAsNext: true);

        foreach (var expected in new[] { "a", "ab", "abc", "abcd", "abcd" })
        {
            game.RunFrames(3);
            Assert.Equal(expected, opened);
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
        Panel.ShowMessage(TypeMessage.fullHold, null, null);
        Clock.TimeScale = 0;
        game.RunSeconds(5);
        Assert.NotNull(Shown);

        Clock.TimeScale = 1;
        game.RunSeconds(1.1f);
        Assert.Null(Shown);
    }

    [Fact]
    public void Calls_silence_other_messages_and_are_taken_first_then_latest()
    {
        Panel.ShowMessage(TypeMessage.fullHold, null, null);
        var calls = Array.ConvertAll(
            ["first", "second", "third"],
            text => Panel.ShowCallMessage(text, null, null, null)
        );
        Panel.ShowMessage("ignored", null, 1);
        game.RunSeconds(5);

        foreach (var call in new[] { calls[0], calls[2], calls[1] })
        {
            Assert.Equal(call.messageText, Shown);
            Panel.RemoveCall(call);
        }

        Assert.Null(Shown);
        Panel.ShowMessage(TypeMessage.fullHold, null, null);
        Assert.NotNull(Shown);
    }

    [Fact]
    public void A_tutorial_text_stays_until_its_control_is_clicked()
    {
        var checker = Stage.Add(new SceneObject("Control")).Add(new TutorialClickChecker { key = "Launch" });
        var steps = "";
        Panel.ShowMessage(TypeMessage.fullHold, null, null);
        Panel.ShowTutorial("Click it", null, "Launch", () => steps += "a", () => steps += "b");
        game.RunSeconds(10);
        Assert.Equal("Click it", Shown);

        checker.OnClick(default!);
        checker.OnClick(default!);
        Assert.Equal((null, "ab"), (Shown, steps));
    }

    [Fact]
    public void A_call_that_waits_under_a_tutorial_text_comes_back_when_the_text_is_closed()
    {
        var call = Panel.ShowCallMessage("Answer me", null, null, null);
        Panel.ShowTutorial("Click it", null, "");
        Panel.CloseTutorial();

        Assert.Equal(call.messageText, Shown);
        Assert.True(Panel.callButton.SceneObject.IsActive);
    }

    [Fact]
    public void An_answer_may_ask_the_next_question()
    {
        var answers = "";
        PanelAsk.ShowAsk("Replaced?", () => answers += "replaced");
        PanelAsk.ShowAsk("Sell?", () => PanelAsk.ShowAsk("Really?", () => answers += "sold"));
        PanelAsk.Current.ClickYes();
        PanelAsk.Current.ClickYes();

        Assert.Equal("sold", answers);
        Assert.False(PanelAsk.Current.window.IsActive);
    }
}
