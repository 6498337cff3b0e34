/*
 * Tests how the windows shared with the station behave over a flight: they stop the clock while
 * open, and what lies beneath them hides and returns. Leaving for the station from such a window
 * must also undo the pause, since the clock and the mixer are shared by the scenes.
 */
namespace Veltarra.Tests.Journeys;

public sealed class SharedWindowsInFlightJourneys
{
    [Theory, EveryLanguage]
    public void Each_shared_window_holds_the_flight_still_while_it_is_open(string language)
    {
        using var player = Player.StartInFlight(
            new Setup { Language = language },
            _ => GameManager.Current.AddMoney(1_234_567)
        );
        player.Look("shell-flight-top-bar", settle: 1);
        Assert.False(player.IsShown("TopBar/Energy"));

        foreach (var button in new[] { "Settings", "TopBar_Shop", "TopBar_Teleport" })
        {
            player.Click(button);
            Assert.Equal(0, Clock.TimeScale);
            player.Look($"shell-flight-{button}");
            // Unlike the next test, this one adds no teleport tool, so the teleport window offers
            // nothing to confirm.
            Assert.False(player.CanClick("Common_Yes"));
            player.Tap(Key.Escape);
            // The next window may only be opened once the clock runs again, or its own pause would
            // not be tested.
            player.WaitUntil(() => Clock.TimeScale == 1, 1);
        }
    }

    [Theory]
    [InlineData("TopBar_Teleport", "Common_Yes")]
    [InlineData("Settings", "Settings_NewGame", "Yes")]
    public void Leaving_a_paused_flight_lifts_the_pause(params string[] clicks)
    {
        using var player = Player.StartInFlight(prepare: save =>
            save.commonInventory.AddItem(TeleportPanel.ToolKey, 1)
        );
        var lastPause = false;
        EventManager.OnPause += paused => lastPause = paused;

        Array.ForEach(clicks, target => player.Click(target));
        player.WaitForScene(SceneNames.Station);

        // The tool is gone on both ways out: the teleport spends it, and a new game starts without
        // it.
        Assert.Equal((false, 1, 0), (lastPause, Clock.TimeScale, Player.Owned(TeleportPanel.ToolKey)));
        Assert.NotEqual(GeneralAudioManager.Current.pause, Mixer.Master.Snapshot);
    }

    [Fact]
    public void What_lies_under_a_window_gives_way_to_it_until_it_closes()
    {
        using var player = Player.StartInFlight();
        // The job puts the tracked quest on the screen, which is the last of the pieces checked
        // below.
        player.OpenJobsAt("Meridian");
        player.TakeJob("MeridianOrder");
        player.LeaveStation();
        (string Piece, string? Near)[] underneath =
        [
            ("Fire", null),
            ("Radar", null),
            ("Dashboard", null),
            ("Tracked quest", "Quest box"),
        ];
        // Every piece must be in sight first, or its absence later would prove nothing.
        Assert.All(underneath, piece => Assert.True(player.IsShown(piece.Piece, piece.Near), piece.Piece));

        player.Visit("Meridian");
        Assert.All(underneath, piece => Assert.False(player.IsShown(piece.Piece, piece.Near), piece.Piece));
        player.LeaveStation();
        player.Click("TopBar_Journal");
        player.Wait(0.1f);
        Assert.All(underneath, piece => Assert.False(player.IsShown(piece.Piece, piece.Near), piece.Piece));

        // The hold lets the flight go on, and leaves the controls in sight; what lies under its frame goes.
        player.Tap(Key.Escape);
        player.Click("Hold button");
        player.Wait(0.3f);
        // The range leaves out the last entry, the tracked quest, which lies under the hold's
        // frame. It must therefore stay last in the array.
        Assert.All(underneath[..^1], piece => Assert.True(player.IsShown(piece.Piece, piece.Near), piece.Piece));
        LayoutCheck.Verify("hold-over-the-quest");
        player.Tap(Key.Escape);
        player.Wait(0.1f);
        Assert.All(underneath, piece => Assert.True(player.IsShown(piece.Piece, piece.Near), piece.Piece));
    }
}
