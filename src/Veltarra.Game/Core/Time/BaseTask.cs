namespace Veltarra.Game.Core;

/// <summary>
/// Work that takes time. It is part of the save, and advances while it is registered with the
/// <see cref="GameManager"/>: frame by frame, and by the time that the player was away.
/// </summary>
public class BaseTask
{
    [Saved]
    protected float timeToFinish;

    [Saved]
    protected float currentTime;

    public event Action? OnChangeTimer;

    public virtual float RemainingTimeToFinish => IsDone ? 0 : timeToFinish - CurrentTime;

    public virtual float CurrentTime => currentTime;

    /// <summary>The share that is done; 0 for a task without length.</summary>
    public float NormalizeTime => timeToFinish > 0 ? CurrentTime / timeToFinish : 0;

    public bool IsDone => CurrentTime >= timeToFinish;

    public float TimeToFinish
    {
        get => timeToFinish;
        set => timeToFinish = MathF.Max(0, value);
    }

    public virtual void FrameTick() => AddTime(Clock.FrameTime);

    public virtual void AddTime(float time) => MoveTo(currentTime + time);

    public virtual void SetTime(float time) => MoveTo(time);

    public virtual void TakeTime(float time) => MoveTo(currentTime - time);

    public virtual void Done() => GameManager.instance?.RemoveTaskFromDoing(this);

    protected void RaiseChangeTimer() => OnChangeTimer?.Invoke();

    protected void ForgetListeners() => OnChangeTimer = null;

    private void MoveTo(float time)
    {
        currentTime = time;
        var finished = IsDone;
        currentTime = finished ? timeToFinish : MathF.Max(0, time);
        RaiseChangeTimer();
        if (finished)
            Done();
    }
}
