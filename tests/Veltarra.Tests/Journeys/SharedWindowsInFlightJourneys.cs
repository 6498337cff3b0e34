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
            Assert.False(player.CanClick("Common_Yes"));
            player.Tap(Key.Escape);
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

        Assert.Equal((false, 1, 0), (lastPause, Clock.TimeScale, Player.Owned(TeleportPanel.ToolKey)));
        Assert.NotEqual(GeneralAudioManager.Current.pause, Mixer.Master.Snapshot);
    }
}
