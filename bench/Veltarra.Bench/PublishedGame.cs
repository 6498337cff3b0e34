using System.Diagnostics;
using Veltarra.Tests.Desktop;

namespace Veltarra.Bench;

/// <summary>
/// The published program in a real window, from a save that is past the tutorial. A guide that plays the same save
/// without a window says what to wait for and where to click.
/// </summary>
internal sealed class PublishedGame : IMeasurement
{
    private const int Starts = 3;
    private const float Tolerance = 0.05f;

    public IEnumerable<Reading> Take()
    {
        using var screen = new VirtualScreen();
        using var guide = Player.StartAsNewcomer(new Setup { Language = "en" });
        guide.PlayTutorial();
        guide.Restart();
        Settle(guide);
        SavesManager.SaveGame();
        var station = Sight.Of(guide, "Take off");

        // The first start fills the disk's cache and the driver's.
        var starts = Enumerable
            .Range(0, Starts + 1)
            .Select(_ => TimeStart(screen, guide, station))
            .Skip(1)
            .Order()
            .ToList();
        yield return new($"start to a usable station, median of {Starts}", starts[Starts / 2], 2, "s");
        yield return new("  the quickest", starts[0], null, "s");

        guide.TakeOff();
        Settle(guide);
        var home = MissionManager.Current.currentPlayerStation!.Placement;
        guide.FlyToAndSelect(home);
        guide.Restart();
        Settle(guide);
        using var game = Start(screen, guide);
        var flight = Sight.Of(guide, "Hold button");
        flight.Await(game);
        game.Focus();
        Thread.Sleep(TimeSpan.FromSeconds(2));
        game.Click(guide.PlaceInWorld(home.Position));
        guide.Select(home);
        Sight.Of(guide, "Target action").Click(game);
        station.Click(game);
        flight.Await(game);
        game.Hold("w", 5);
        game.Hold("space", 10);
        yield return new("peak memory after a landing and a flight", game.PeakMemory / 1e6, 300, "MB");

        game.LoseFocus();
        Thread.Sleep(TimeSpan.FromSeconds(2));
        yield return new("processor use while unfocused", game.MeasureLoad(seconds: 5) * 100, 2, "%");
    }

    private static RealGame Start(VirtualScreen screen, Player guide) =>
        new(screen, RealGame.FilesOf(guide.Game.DataPath), isPublished: true);

    private static double TimeStart(VirtualScreen screen, Player guide, Sight station)
    {
        var watch = Stopwatch.StartNew();
        using var game = Start(screen, guide);
        station.Await(game);
        return watch.Elapsed.TotalSeconds;
    }

    /// <summary>Clicks away whatever the story has to say.</summary>
    private static void Settle(Player guide)
    {
        const int MostClicks = 20;

        string[] buttons = ["Dialogue_Next", "Dialogue_Close", "Quest_Begin"];
        for (var click = 0; click < MostClicks; click++)
        {
            guide.Wait(2);
            if (Array.Find(buttons, button => guide.CanClick(button)) is { } shown)
                guide.Click(shown);
            else if (Player.IsHintShown)
                guide.ClickAt(Screen.Bounds.Center);
            else
                return;
        }
    }

    private sealed record Sight(string Name, PixelTexture Picture, Rect Area)
    {
        public static Sight Of(Player guide, string name) =>
            new(name, guide.TakePicture(), guide.Find(name).ScreenRect);

        public void Await(RealGame game) => game.WaitToShow(Picture, Area, Name, Tolerance);

        public void Click(RealGame game)
        {
            Await(game);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            game.Click(Area.Center);
        }
    }
}
