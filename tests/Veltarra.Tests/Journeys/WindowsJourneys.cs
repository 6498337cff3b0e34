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
}
