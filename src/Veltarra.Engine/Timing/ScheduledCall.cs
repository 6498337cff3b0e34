namespace Veltarra.Engine.Timing;

/// <summary>A timer on scaled time. Unlike a routine, it goes on while its owner is hidden.</summary>
internal sealed class ScheduledCall(Action call, float? interval)
{
    public Action Call => call;
    public bool IsLive { get; private set; } = true;

    public void Cancel() => IsLive = false;

    public void Fire(Scheduler scheduler, double dueAt)
    {
        if (!IsLive)
            return;

        if (interval is { } seconds)
            scheduler.Schedule(this, Math.Max(dueAt + seconds, Runtime.Current.Time.Elapsed));
        else
            Cancel();
        Log.Guard(call);
    }
}
