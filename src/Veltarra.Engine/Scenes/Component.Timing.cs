namespace Veltarra.Engine.Scenes;

public abstract partial class Component
{
    private List<Routine>? routines;
    private List<ScheduledCall>? timers;

    /// <summary>Runs the steps up to their first wait. On an inactive object it does nothing and gives null.</summary>
    public Routine? StartRoutine(IEnumerable<Wait> steps)
    {
        if (IsDestroyed || !SceneObject.IsActive)
            return null;

        var routine = new Routine(steps);
        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Calls once after so many scaled seconds, whether or not the object is active.</summary>
    public void After(float delay, Action call) => StartTimer(new ScheduledCall(call, interval: null), delay);

    /// <summary>Calls again and again on scaled time, whether or not the object is active. Two starts run side by side.</summary>
    public void Repeat(Action call, float delay, float interval) =>
        StartTimer(new ScheduledCall(call, interval), delay);

    /// <summary>Cancels every start of that call, or all the component's timers.</summary>
    public void CancelTimers(Action? call = null)
    {
        if (timers is null)
            return;

        foreach (var timer in timers)
        {
            if (call is null || timer.Call == call)
                timer.Cancel();
        }
    }

    private void StartTimer(ScheduledCall timer, float delay)
    {
        if (IsDestroyed)
            return;

        timers ??= [];
        timers.RemoveAll(static earlier => !earlier.IsLive);
        timers.Add(timer);
        Runtime.Current.Scheduler.Schedule(timer, Runtime.Current.Time.Elapsed + delay);
    }
}
