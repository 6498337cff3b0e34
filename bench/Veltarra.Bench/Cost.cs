using System.Diagnostics;

namespace Veltarra.Bench;

/// <summary>What one call of some work costs once it is warm. Times are in milliseconds.</summary>
/// <param name="Median">What a busy machine disturbs least.</param>
/// <param name="Worst">The 99th percentile.</param>
/// <param name="Processor">The mean of what all the process's threads spend together.</param>
/// <param name="Bytes">The mean of what it allocates.</param>
internal readonly record struct Cost(double Median, double Mean, double Worst, double Processor, double Bytes)
{
    /// <param name="between">Runs before each call, and is neither timed nor charged with what it allocates.</param>
    public static Cost Of(Action work, int warmUps, int runs, Action? between = null)
    {
        for (var i = 0; i < warmUps; i++)
        {
            between?.Invoke();
            work();
        }

        var times = new double[runs];
        var allocated = 0L;
        var spentBefore = Environment.CpuUsage.TotalTime;
        for (var i = 0; i < runs; i++)
        {
            between?.Invoke();
            allocated -= GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread();
        }

        var spent = (Environment.CpuUsage.TotalTime - spentBefore).TotalMilliseconds;
        Array.Sort(times);
        return new(times[runs / 2], times.Average(), times[runs * 99 / 100], spent / runs, (double)allocated / runs);
    }
}
