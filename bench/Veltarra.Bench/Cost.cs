using System.Diagnostics;

namespace Veltarra.Bench;

/// <summary>What one call of some work costs once it is warm. Times are in milliseconds.</summary>
/// <param name="Median">What a busy machine disturbs least.</param>
/// <param name="Worst">The 99th percentile.</param>
/// <param name="Processor">The mean of what all the process's threads spend together.</param>
/// <param name="Bytes">The mean of what it allocates.</param>
/// <param name="OwnProcessor">The mean of what the calling thread spends, which no helper thread can share.</param>
internal readonly record struct Cost(
    double Median,
    double Mean,
    double Worst,
    double Processor,
    double Bytes,
    double OwnProcessor
)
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
        var ownBefore = OwnProcessorTime();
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
        var ownSpent = OwnProcessorTime() - ownBefore;
        Array.Sort(times);
        return new(
            times[runs / 2],
            times.Average(),
            times[runs * 99 / 100],
            spent / runs,
            (double)allocated / runs,
            ownSpent / runs
        );
    }

    /// <summary>In milliseconds, counted in the kernel's ticks of 10 ms, which many runs make fine enough.</summary>
    private static double OwnProcessorTime()
    {
        const double TickLength = 10;

        // The fields after the name, which may itself hold spaces, start with the state; user and system time follow.
        var line = File.ReadAllText("/proc/thread-self/stat");
        var fields = line[(line.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11]) + long.Parse(fields[12])) * TickLength;
    }
}
