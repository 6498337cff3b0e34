/*
 * Parks each routine in the queue that its wait names, and resumes it when the matching Run method
 * is called; a routine that goes on parks itself again. RunFrame moves sleepers that are due into
 * nextFrame before it works through that queue, and fires timers last.
 */
namespace Veltarra.Engine.Timing;

/// <summary>Holds waiting routines and timers by the time they are due, so that a long wait costs nothing per frame.</summary>
internal sealed class Scheduler
{
    private readonly Queue<Routine> nextFrame = new();
    private readonly Queue<Routine> nextStep = new();
    private readonly Queue<Routine> endOfFrame = new();
    private readonly PriorityQueue<Routine, (double At, long Order)> scaled = new();
    private readonly PriorityQueue<Routine, (double At, long Order)> real = new();
    private readonly PriorityQueue<ScheduledCall, (double At, long Order)> timers = new();
    private readonly Queue<(ScheduledCall Timer, double At)> dueTimers = new();
    /// <summary>
    /// Breaks ties, since a PriorityQueue does not keep equal priorities in the order they came.
    /// </summary>
    private long order;

    private static FrameClock Time => Runtime.Current.Time;

    public void Park(Routine routine, Wait wait)
    {
        switch (wait.Kind)
        {
            case WaitKind.Frame:
                nextFrame.Enqueue(routine);
                break;
            case WaitKind.PhysicsStep:
                nextStep.Enqueue(routine);
                break;
            case WaitKind.EndOfFrame:
                endOfFrame.Enqueue(routine);
                break;
            case WaitKind.Seconds:
                scaled.Enqueue(routine, (Time.Elapsed + wait.Duration, order++));
                break;
            case WaitKind.RealSeconds:
                real.Enqueue(routine, (Time.RealElapsed + wait.Duration, order++));
                break;
        }
    }

    public void Schedule(ScheduledCall timer, double at) => timers.Enqueue(timer, (at, order++));

    public void RunFrame()
    {
        // At scale 0 a wait of no length would already be due, so time must have moved.
        if (Time.FrameTime > 0)
            Wake(scaled, Time.Elapsed);
        Wake(real, Time.RealElapsed);
        for (var waiting = nextFrame.Count; waiting > 0; waiting--)
        {
            var routine = nextFrame.Dequeue();
            // Parked earlier in this same frame: one that yields in frame 7 goes on in frame 8.
            if (routine.WaitingSinceFrame == Time.FrameNumber)
                nextFrame.Enqueue(routine);
            else
                routine.Resume();
        }

        if (Time.FrameTime > 0)
            FireTimers();
    }

    public void RunPhysicsStep() => ResumeAll(nextStep);

    public void RunEndOfFrame() => ResumeAll(endOfFrame);

    private static void ResumeAll(Queue<Routine> routines)
    {
        // The count is taken first, so a routine that yields the same wait again is left for the
        // next pass.
        for (var waiting = routines.Count; waiting > 0; waiting--)
            routines.Dequeue().Resume();
    }

    private void Wake(PriorityQueue<Routine, (double At, long Order)> sleepers, double now)
    {
        while (sleepers.TryPeek(out _, out var due) && due.At <= now)
            nextFrame.Enqueue(sleepers.Dequeue());
    }

    private void FireTimers()
    {
        // Collected first, so that a timer fires once a frame however short its interval.
        while (timers.TryPeek(out _, out var due) && due.At <= Time.Elapsed)
            dueTimers.Enqueue((timers.Dequeue(), due.At));
        // A repeating timer puts itself back before its call runs. With interval 0.01, due at 1.00
        // and Elapsed at 1.05, it returns at 1.05, not 1.01.
        while (dueTimers.TryDequeue(out var due))
            due.Timer.Fire(this, due.At);
    }
}
