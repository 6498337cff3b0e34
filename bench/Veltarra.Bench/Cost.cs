using System.Diagnostics;

namespace Veltarra.Bench;

/// <summary>What one call of some work costs once it is warm.</summary>
/// <param name="Milliseconds">The median, which a busy machine disturbs least.</param>
/// <param name="Bytes">The mean of what it allocates.</param>
internal readonly record struct Cost(double Milliseconds, double Bytes)
{
    public static Cost Of(Action work, int warmUps, int runs)
    {
        for (var i = 0; i < warmUps; i++)
            work();

        var times = new double[runs];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        return new Cost(times[runs / 2], (double)allocated / runs);
    }
}
