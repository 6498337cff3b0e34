/*
 * Times frames of a synthetic skirmish twice, each in a new TestGame, and compares the medians to
 * show whether distant resting asteroids cost anything.
 */
namespace Veltarra.Bench;

/// <summary>A frame of a large fight, with one physics step and no drawing.</summary>
internal sealed class BusyFrame : IMeasurement
{
    public IEnumerable<Reading> Take()
    {
        var usual = Measure(farAsteroids: 0);
        yield return new("1,000 resting asteroids, 50 ships, 300 bullets", usual.Median, 2, "ms");
        yield return new("allocated in such a frame", usual.Bytes, 0, "bytes");

        // 9,000 on top of the usual 1,000 make ten times as many; the ratio may reach 1.5.
        var crowded = Measure(farAsteroids: 9000);
        yield return new("with ten times the asteroids", crowded.Median / usual.Median, 1.5, "times");
    }

    private static Cost Measure(int farAsteroids)
    {
        using var game = new TestGame();
        var skirmish = new Skirmish(asteroids: 1000, ships: 50, bulletsPerShip: 6);
        skirmish.AddFarAsteroids(farAsteroids);
        return Cost.Of(() => game.RunFrames(), warmUps: 6000, runs: 2000);
    }
}
