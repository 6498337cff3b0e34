using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Veltarra.Tests.Desktop;

namespace Veltarra.Bench;

/// <summary>
/// The published program in a real window, as a newcomer meets it. A guide that plays the same game
/// without a window says what to wait for and where to click.
/// </summary>
internal sealed partial class PublishedGame : IMeasurement
{
    private const int Starts = 5;
    private const float Tolerance = 0.05f;

    /// <summary>
    /// In milliseconds: no frame after the first may take longer, from the start until the station has settled. It is
    /// what the longest took before a frame took several rounds of the services' answers, which moved work between the
    /// frames of the start: 50 to 90 on an idle machine, the station's first frame.
    /// </summary>
    private const double LongestFrame = 90;

    private static readonly string[] ToTheBelt =
    [
        "Dialogue_Next",
        "Dialogue_Next",
        "Dialogue_Close",
        "Quest_Begin",
        "Hint",
        "Hint",
        "Take off",
    ];

    public IEnumerable<Reading> Take()
    {
        using var screen = new VirtualScreen();
        using var guide = Player.StartAsNewcomer(new Setup { Language = "en" });
        guide.Wait(2);
        var welcome = Sight.Of(guide, "Dialogue_Next");

        // The first start fills the disk's cache and the driver's.
        var starts = Enumerable.Range(0, Starts + 1).Select(_ => TimeStart(screen, welcome)).Skip(1).ToList();
        var times = starts.Select(start => start.Seconds).Order().ToList();
        yield return new($"start to the station and its welcome, median of {Starts}", times[Starts / 2], 0.85, "s");
        yield return new("  the quickest", times[0], null, "s");
        var frames = starts.Select(start => start.LongestFrame).Order().ToList();
        yield return new("  the longest frame after the first, to the station settled", frames[^1], LongestFrame, "ms");

        using var game = new RealGame(screen, isPublished: true);
        welcome.Await(game);
        game.Focus();
        foreach (var button in ToTheBelt)
            ClickAlong(game, guide, button);
        while (Player.IsHintShown)
            ClickAlong(game, guide, "Hint");

        Sight.Of(guide, "Dashboard").Await(game);
        game.Hold("w", 2);
        game.Hold("space", 5);
        yield return new("peak memory after the station, a take-off and a flight", game.PeakMemory / 1e6, 300, "MB");

        game.LoseFocus();
        Thread.Sleep(TimeSpan.FromSeconds(2));
        yield return new("processor use while unfocused", game.MeasureLoad(seconds: 5) * 100, 2, "%");
    }

    private static (double Seconds, double LongestFrame) TimeStart(VirtualScreen screen, Sight welcome)
    {
        var watch = Stopwatch.StartNew();
        using var game = new RealGame(screen, isPublished: true);
        welcome.Await(game);
        var seconds = watch.Elapsed.TotalSeconds;

        // The game logs its start's frames once the first screen has settled.
        var log = Path.Combine(game.DataPath, "veltarra.log");
        Match? started = null;
        game.WaitUntil(() => (started = StartLine().Match(File.Exists(log) ? File.ReadAllText(log) : "")).Success);
        return (seconds, double.Parse(started!.Groups[1].Value, CultureInfo.InvariantCulture));
    }

    [GeneratedRegex(@"the longest since (\d+) ms")]
    private static partial Regex StartLine();

    private static void ClickAlong(RealGame game, Player guide, string target)
    {
        var sight = Sight.Of(guide, target);
        sight.Await(game);

        // A button can look right a moment before it answers.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Click(sight.Area.Center);
        guide.ClickAt(sight.Area.Center);
        guide.Wait(3);
    }

    private sealed record Sight(string Name, PixelTexture Picture, Rect Area)
    {
        public static Sight Of(Player guide, string name) =>
            new(name, guide.TakePicture(), guide.Find(name).ScreenRect);

        public void Await(RealGame game) => game.WaitToShow(Picture, Area, Name, Tolerance);
    }
}
