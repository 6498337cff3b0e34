using System.Diagnostics;
using Veltarra.Content.Models;
using Veltarra.Content.Scenes;
using Veltarra.Desktop;

namespace Veltarra.Bench;

/// <summary>Two trips out and back. The first compiles the belt's code, which the published game is spared.</summary>
internal sealed class Trip : IMeasurement
{
    private const double ShortestFrame = 1 / 60.0;

    public IEnumerable<Reading> Take() =>
        Offscreen.Run(device =>
        {
            var baking = ModelBakery.Start();
            using var player = Player.StartNewGame();
            using var display = new Display(device);
            player.Game.RunFrames(30, display.Draw);

            // A player looks at the station for longer than this takes.
            baking.Wait();

            List<Reading> readings = [];
            foreach (var which in (string[])["first", "second"])
            {
                player.Click("Station_TakeOff");
                readings.Add(new($"{which} take-off", TimeChange(player.Game, display, AreaScene.Name), 0.5, "s"));
                player.Wait(2);
                player.FlyToAndSelect(MissionManager.Current.currentPlayerStation!.Placement);
                player.Click("Target action");
                readings.Add(new($"{which} landing", TimeChange(player.Game, display, SceneNames.Station), 0.5, "s"));
                player.Wait(2);
            }

            return readings;
        });

    /// <summary>From the frame in which the faded scene goes to the first one drawn of the new, at 60 frames a second.</summary>
    private static double TimeChange(TestGame game, Display display, string scene)
    {
        var left = Stage.SceneName;
        var seconds = 0.0;
        while (Stage.SceneName != scene)
        {
            var start = Stopwatch.GetTimestamp();
            game.RunFrames(1, display.Draw);
            if (Stage.SceneName != left)
                seconds += Math.Max(ShortestFrame, Stopwatch.GetElapsedTime(start).TotalSeconds);
        }

        return seconds;
    }
}
