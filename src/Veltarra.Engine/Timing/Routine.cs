namespace Veltarra.Engine.Timing;

/// <summary>A running sequence of steps and waits. It ends for good when its owner's object is switched off.</summary>
public sealed class Routine
{
    // Let go at the end: the scheduler holds a stopped routine until its wait is over, and must not hold its owner too.
    private IEnumerator<Wait>? steps;

    internal Routine(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    public bool IsRunning => steps is not null;

    /// <summary>A wait never ends in the frame in which it began, unless it is for that frame's end or a step.</summary>
    internal long WaitingSinceFrame { get; private set; }

    /// <summary>Harmless when it has ended, and allowed from inside the routine.</summary>
    public void Stop() => steps = null;

    internal void Resume()
    {
        if (steps is null)
            return;

        try
        {
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }

        if (steps is null)
            return;

        WaitingSinceFrame = Clock.FrameNumber;
        Runtime.Current.Scheduler.Park(this, steps.Current);
    }
}
