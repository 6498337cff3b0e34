using System.Diagnostics;

namespace Veltarra.Desktop.Platform;

/// <summary>Times the frames from the launch until the first screen has settled, so that the log tells of a slow start.</summary>
internal sealed class StartWatch
{
    private long frameBegan;
    private int frames;
    private double first;
    private double longest;
    private int longestAt;

    public void BeginFrame() => frameBegan = Stopwatch.GetTimestamp();

    public void EndFrame()
    {
        var milliseconds = Stopwatch.GetElapsedTime(frameBegan).TotalMilliseconds;
        if (frames == 0)
            first = milliseconds;
        else if (milliseconds > longest)
            (longest, longestAt) = (milliseconds, frames);
        frames++;
    }

    public string Report(string scene)
    {
        using var process = Process.GetCurrentProcess();
        var launched = (DateTime.Now - process.StartTime).TotalSeconds;
        return $"Started in {launched:0.000} s: the {scene} scene settled after {frames} frames. The first took "
            + $"{first:0} ms, and the longest since {longest:0} ms, frame {longestAt}.";
    }
}
