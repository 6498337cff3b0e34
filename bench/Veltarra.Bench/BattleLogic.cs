namespace Veltarra.Bench;

/// <summary>A frame of a <see cref="Battle"/>, with one physics step and no drawing.</summary>
internal sealed class BattleLogic : IMeasurement
{
    private const int Frames = 3000;

    public IEnumerable<Reading> Take()
    {
        // The first battle of a process runs on code that is not optimised yet.
        Measure(asteroidTimes: 1);

        var (usual, hits) = Measure(asteroidTimes: 1);
        yield return new($"logic and physics, densest field, {Battle.Ships} ships fighting, mean", usual.Mean, 2, "ms");
        yield return new("  99th percentile", usual.Worst, 4, "ms");
        yield return new("  median", usual.Median, null, "ms");
        yield return new("  allocated in such a frame", usual.Bytes, null, "bytes");
        yield return new("  hits that the ships took", hits, null, "");

        var (crowded, _) = Measure(asteroidTimes: 10);
        yield return new("with ten times the asteroids, out of sight", crowded.Median / usual.Median, 1.5, "times");
    }

    private static (Cost Frame, int Hits) Measure(int asteroidTimes)
    {
        using var battle = new Battle();
        Battle.MultiplyAsteroids(asteroidTimes);
        return (Cost.Of(() => battle.RunFrame(), warmUps: 500, Frames, battle.Reinforce), battle.Hits);
    }
}
