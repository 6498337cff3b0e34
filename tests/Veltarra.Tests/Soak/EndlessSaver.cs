using Veltarra.Tests.Game;

namespace Veltarra.Tests.Soak;

/// <summary>This assembly as a program, for <see cref="KillTests"/> to kill: it earns a coin and saves, for ever.</summary>
internal static class EndlessSaver
{
    /// <param name="arguments">The data folder, and the day on which it plays.</param>
    private static void Main(string[] arguments)
    {
        using var game = Playthrough.Launch(host => host with { DataPath = arguments[0] });
        game.WallClock.Advance(TimeSpan.FromDays(int.Parse(arguments[1])));
        while (GameManager.instance is null)
            game.RunFrames();

        while (true)
        {
            Console.WriteLine(GameManager.GameInfo.money);

            // The cloud copy follows the file by two answers.
            game.RunFrames(2);
            game.WallClock.Advance(TimeSpan.FromSeconds(1));
            GameManager.GameInfo.money++;
            GameManager.SaveGame();
        }
    }
}
