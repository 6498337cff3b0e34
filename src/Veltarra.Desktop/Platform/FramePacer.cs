using System.Diagnostics;

namespace Veltarra.Desktop.Platform;

/// <summary>Holds the loop to a frame rate by sleeping, never by spinning.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double due;
    private double lastFrame;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one.</summary>
    /// <param name="frameRate">Zero or less for no limit.</param>
    /// <param name="beforeSleeping">What must not wait while it sleeps.</param>
    public float WaitForFrame(int frameRate, Action beforeSleeping)
    {
        // Counting from when the last frame was due evens out oversleeping; a late frame is not made up for.
        var now = watch.Elapsed.TotalSeconds;
        due = Math.Max(now, frameRate > 0 ? due + 1.0 / frameRate : now);
        if (due > now)
        {
            beforeSleeping();
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, due - watch.Elapsed.TotalSeconds)));
        }

        now = watch.Elapsed.TotalSeconds;
        var passed = now - lastFrame;
        lastFrame = now;
        return (float)passed;
    }
}
