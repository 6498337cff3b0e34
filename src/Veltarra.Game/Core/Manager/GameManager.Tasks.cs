namespace Veltarra.Game.Core;

public sealed partial class GameManager
{
    private readonly List<BaseTask> taskConteiner = [];

    public delegate void GlobalTimeTick();

    /// <summary>Every frame, also while the time scale is 0.</summary>
    public event GlobalTimeTick? OnGlobalTime;

    public void AddTaskToDoing(BaseTask task)
    {
        if (taskConteiner.Contains(task))
            return;

        OnGlobalTime += task.FrameTick;
        taskConteiner.Add(task);
    }

    public void RemoveTaskFromDoing(BaseTask task)
    {
        OnGlobalTime -= task.FrameTick;
        taskConteiner.Remove(task);
    }

    /// <summary>Gives every running task the time since the last stamp, and stamps anew so that it counts only once.</summary>
    public void AccountingTimeOutOfGame()
    {
        var (stamp, seconds) = (GameInfo.lastTime, GetTimeOutOfGameInSeconds());
        if (seconds != 0)
        {
            foreach (var task in Enumerable.Reverse(taskConteiner))
                task.AddTime(seconds);
        }

        // A task that ended has saved the new stamp, but beside tasks that were still waiting for their time.
        if (GameInfo.lastTime != stamp)
            SaveGame();
        GameInfo.lastTime = GlobalTime.GetDateNowString;
    }

    /// <summary>Negative if the clock was set back; 0 without a readable stamp.</summary>
    public float GetTimeOutOfGameInSeconds() =>
        GameInfo.lastTime != "" && GlobalTime.ParseStringToDate(GameInfo.lastTime) is { } left
            ? GlobalTime.GetTimeSpanInSeconds(left, GlobalTime.GetDateNow)
            : 0;

    private IEnumerable<Wait> GlobalTimer()
    {
        while (true)
        {
            yield return Wait.Frame;
            Tick();
        }
    }

    /// <summary>A listener that keeps failing must not stop the tasks that joined after it.</summary>
    private void Tick()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(OnGlobalTime))
        {
            try
            {
                listener();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }
}
