/*
 * Plays the game with random moves, one run per seed, and fails on an exception, a negative stock
 * or a dead end. The seed picks the content and the state of the save and also goes to the monkey,
 * so a single failing seed can be run again. The save is prepared before play starts; then each
 * move is followed by a check of the stocks and a wait for needless pauses to end.
 */
using Veltarra.Content;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Veltarra.Tests.Soak;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int MovesBetweenExits = 150;

    private static readonly string[] ServiceErrors =
    [
        "status: ",
        "Rewarded video cannot be showed",
        "could not be saved",
    ];

    public static TheoryData<int> Seeds => SoakSize.Seeds(brief: 5, full: 20);

    /// <summary>Odd seeds play a late game. Of every six, two are quiet, two have the tutorial and two the story.</summary>
    [Theory, MemberData(nameof(Seeds))]
    public void Senseless_play_breaks_nothing(int seed)
    {
        var setup = new Setup
        {
            Seed = seed,
            Content = seed % 6 < 2 ? QuietGame.Content() : VeltarraGame.Content(),
            Language = "en",
            WindowSize = new(1280, 720),
        };
        using var player = Player.StartFromSave(save => Prepare(save, seed), setup);
        Array.ForEach(ServiceErrors, player.Game.Log.Expect);

        var monkey = new Monkey(player, seed);
        try
        {
            Play(player, monkey, seconds: SoakSize.Of(brief: 30, full: 30 * 60));
        }
        catch (Exception failure)
        {
            // Failed assertions from Play land here too. The wrapper puts the moves into the
            // message and keeps the failure as its inner exception.
            throw new XunitException($"After these moves:\n{monkey.Trail}", failure);
        }

        output.WriteLine($"Pressed:\n{string.Join('\n', monkey.ControlsPressed.Order())}");
    }

    private static void Prepare(GameInfo save, int seed)
    {
        if (seed % 2 == 1)
            LateGame.Prepare(save);
        // Remainders 4 and 5 skip to the story, while 2 and 3 keep the tutorial. Six is even, so
        // each pair holds one odd seed and each kind is played both early and late.
        if (seed % 6 >= 4)
            LateGame.SkipTutorial(save);
    }

    private static void Play(Player player, Monkey monkey, int seconds)
    {
        // The seconds the monkey has played end the loop, not a number of moves. Counting from 1
        // puts the first search for a way out after move 150, not after the first move.
        for (var move = 1; monkey.SecondsPlayed < seconds; move++)
        {
            monkey.Move();
            Assert.All(Stocks(GameManager.GameInfo), stock => Assert.True(stock.Count >= 0, $"{stock} is negative."));
            player.WaitUntil(() => !Monkey.IsPausedForNothing, seconds: 3);
            if (move % MovesBetweenExits == 0 && !monkey.FindWayOut())
                Assert.Fail($"No way out at time scale {Clock.TimeScale}: {string.Join(" | ", player.VisibleTexts)}");
        }
    }

    /// <summary>
    /// A missing station or ship counts as 0, which passes the check.
    /// </summary>
    private static IEnumerable<(string Name, float Count)> Stocks(GameInfo save) =>
        [
            ("money", save.money),
            ("science", save.science),
            ("energen", save.energen),
            ("energy", save.FindPlayerStationOnLocation?.Energy ?? 0),
            ("fuel", save.CurrentShip.HaveShip ? save.CurrentShip.Fuel : 0),
            .. save
                .resourcesInInventory.Concat(save.modulesInInventory)
                .Concat(save.commonInventory.items)
                .Concat(GameManager.GetAllPlayersShips(getCurrentShip: true).SelectMany(ship => ship.storage.items))
                .Select(stack => (stack.key, (float)stack.count)),
        ];
}
