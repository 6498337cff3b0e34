/*
 * Checks that a battle depends on nothing but its seed and its scripted input, by playing it in
 * two processes and comparing one hash. The test starts its own assembly as a second program,
 * whose Main prints the result of Play, while this process works out the same result itself. The
 * two sides share no memory and meet only in that printed text.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Veltarra.Engine.Tests;

public sealed class RepeatabilityTests
{
    private const int Steps = 10_000;

    /// <summary>What the second process runs.</summary>
    internal static void Main(string[] args) => Console.Write(Play(int.Parse(args[0]), Steps));

    [Fact]
    public void The_same_seed_and_input_give_the_same_state_in_another_process()
    {
        var start = new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [typeof(RepeatabilityTests).Assembly.Location, "7"]
        )
        {
            RedirectStandardOutput = true,
        };
        using var other = Process.Start(start)!;

        // These runs also use up identities and hash codes, which the other process starts without.
        Assert.NotEqual(Play(seed: 7, steps: 1000), Play(seed: 8, steps: 1000));
        var here = Play(seed: 7, Steps);

        Assert.Equal(here, other.StandardOutput.ReadToEnd());
    }

    private static string Play(int seed, int steps)
    {
        using var game = new TestGame(seed: seed);
        var ships = new Skirmish(asteroids: 1000, ships: 16, bulletsPerShip: 2).Ships;
        // The target index runs from 1 to 15, so ship 0 is never thrown at itself: step 1400 gives
        // 1 + 14 = 15 and step 1500 wraps to 1.
        for (var step = 0; step < steps; step++)
        {
            // The player's hand: now and then a ship is thrown at another.
            if (step % 100 == 0)
                ships[0].Body.Position = ships[1 + step / 100 % 15].Body.Position + Vector3.Forward * 3;
            game.RunFrames();
        }

        Assert.True(ships.Sum(ship => ship.Bumps) > 0 && ships.Sum(ship => ship.Hits) > 0, "Nothing has happened.");
        var state = ships.Select(ship =>
            (ship.Body.Position, ship.Body.Rotation, ship.Bumps, ship.Hits, ship.Sightings)
        );
        // One value of Rng goes into the hash too, so a difference in the random sequence shows
        // even where the ships agree.
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{string.Concat(state)} {Rng.Value}")));
    }
}
