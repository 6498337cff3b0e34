/*
 * Opens windows in flight and at the station to see what still shows around them. The first two
 * tests click an opener, look, tap Escape and wait briefly before the next, so each window has to
 * close before the following click. The third lets a scene change, not the player, end the open
 * windows.
 */
namespace Veltarra.Tests.Journeys;

/// <summary>Every window, opened where the flight's instruments, the tracked quest or the station's bar could show.</summary>
public sealed class WindowsJourneys
{
    private static readonly string[] TopBar =
    [
        "TopBar_Journal",
        "TopBar_Storage",
        "TopBar_Tools",
        "TopBar_Shop",
        "Settings",
    ];

    [Fact]
    public void Nothing_of_the_flight_shows_around_a_window()
    {
        using var player = Player.StartInFlight();
        player.OpenJobsAt("Meridian");
        player.TakeJob("MeridianOrder");
        player.LeaveStation();
        // The box must show before the loop, or its return at the end would prove nothing about
        // the windows.
        Assert.True(player.IsShown("Tracked quest", "Quest box"));

        foreach (
            var opener in (string[])["TopBar_Map", "TopBar_Teleport", .. TopBar, "Hold button", "Cargo bay button"]
        )
        {
            player.Click(opener);
            player.Look($"windows-flight-{opener}");
            player.Tap(Key.Escape);
            player.Wait(0.2f);
        }

        // After the last Escape the quest box and the fire control must be back.
        Assert.True(player.IsShown("Tracked quest", "Quest box"));
        Assert.True(player.IsShown("Fire"));
    }

    [Fact]
    public void Nothing_of_the_station_shows_around_a_window()
    {
        using var player = Player.StartNewGame();
        string[] bar =
        [
            "Industry_Title",
            "Research_Title",
            "Station_Store",
            "Fleet_Hangars",
            "Fleet_Ship",
            "Expedition_Title",
        ];

        foreach (var opener in (string[])[.. TopBar, "TopBar_News", .. bar])
        {
            player.Click(opener);
            player.Look($"windows-station-{opener}");
            player.Tap(Key.Escape);
            player.Wait(0.2f);
        }

        Assert.True(player.IsShown("Bottom bar"));
    }

    [Fact]
    public void A_window_that_goes_with_its_flight_is_open_no_more_at_home()
    {
        using var player = Player.StartInFlight(prepare: save =>
            save.commonInventory.AddItem(TeleportPanel.ToolKey, 1)
        );
        player.Click("Hold button");
        // Opened over the hold with no Escape between, so that the teleport leaves the flight from
        // a window opened after another.
        player.Click("TopBar_Teleport");
        Assert.True(GeneralUI.Current.IsWindowOpen);

        player.Click("Common_Yes");
        player.WaitForScene(SceneNames.Station);

        // The list is checked as well as the bar, since an entry could outlive the scene of its
        // window.
        Assert.Empty(GeneralUI.Current.OpenWindows);
        player.Wait(0.2f);
        Assert.True(player.IsShown("Bottom bar"));
    }
}
