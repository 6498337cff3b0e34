/*
 * Kills a saving game again and again and checks that the next start loads a balance no older than
 * the last one reported. EndlessSaver runs as a process of its own and prints its balance at
 * loading and after each save. All starts share one folder, so each goes on from what the last
 * kill left.
 */
using System.Diagnostics;

namespace Veltarra.Tests.Soak;

public sealed class KillTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veltarra-kills-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_process_killed_while_it_saves_starts_again_from_that_save_or_the_one_before()
    {
        var dice = new Random(1);
        int? lastFinished = null;
        // The first start has nothing to be compared with, so the limit is inclusive: 2 gives
        // three starts and two comparisons.
        for (var start = 0; start <= SoakSize.Of(brief: 2, full: 200); start++)
        {
            var balances = RunAndKill(start, TimeSpan.FromMilliseconds(dice.NextDouble() * 60));

            // If 7 was printed last, the save of 8 may have been finished but not yet printed, so
            // 7 and 8 are both right.
            if (lastFinished is { } last)
                Assert.InRange(balances[0], last, last + 1);
            Assert.Empty(folder.GetFiles("*.unreadable-*", SearchOption.AllDirectories));
            lastFinished = balances[^1];
        }
    }

    /// <returns>The balance that it loaded, and then that of every save that it finished.</returns>
    private int[] RunAndKill(int day, TimeSpan afterFirstSave)
    {
        string[] arguments = [typeof(EndlessSaver).Assembly.Location, folder.FullName, $"{day}"];
        using var saver = Process.Start(
            new ProcessStartInfo("dotnet", arguments)
            {
                RedirectStandardOutput = true,
                Environment = { ["TMPDIR"] = folder.FullName },
            }
        )!;
        var output = saver.StandardOutput;
        // Waits for the loaded balance and the first finished save, so the kill cannot come before
        // there is a save.
        var opening = $"{output.ReadLine()}\n{output.ReadLine()}\n";
        Thread.Sleep(afterFirstSave);
        Assert.False(saver.HasExited, "The game ended by itself.");
        saver.Kill();
        saver.WaitForExit();

        const StringSplitOptions tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        return [.. (opening + output.ReadToEnd()).Split('\n', tidy).Select(int.Parse)];
    }
}
