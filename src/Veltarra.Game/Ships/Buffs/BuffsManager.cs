namespace Veltarra.Game.Ships;

/// <summary>Starts and ends buffs. Their timers live in the save record, so they outlast a restart.</summary>
public sealed class BuffsManager : Component
{
    public event Action<BuffData, BuffTimer>? OnAddBuff;
    public event Action<BuffTimer>? OnRemoveBuff;

    public static BuffsManager? instance
    {
        get => field.OrNull();
        private set;
    }

    public static BuffsManager Current =>
        instance ?? throw new InvalidOperationException("The buffs manager has not been created.");

    public IEnumerable<string> curBuffs => Timers.Select(timer => timer.buffKey);

    private static List<BuffTimer> Timers => GameManager.GameInfo.currentBuffs;

    /// <summary>A buff that is running already starts its time again.</summary>
    public void AddBuff(BuffData buff)
    {
        if (FindTimer(buff.key) is { } running)
        {
            running.SetTime(0);
            return;
        }

        var timer = new BuffTimer(buff.key, buff.duration);
        Timers.Add(timer);
        GameManager.Current.AddTaskToDoing(timer);
        OnAddBuff?.Invoke(buff, timer);
    }

    public void RemoveBuff(BuffTimer timer)
    {
        Timers.Remove(timer);
        OnRemoveBuff?.Invoke(timer);
    }

    public bool CheckHaveBuffByKey(string key) => FindTimer(key) is not null;

    protected override void OnCreated()
    {
        if (instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        SceneObject.MakePersistent();
    }

    // A plain loop: the player's ship asks in every physics step.
    private static BuffTimer? FindTimer(string key)
    {
        foreach (var timer in Timers)
        {
            if (timer.buffKey == key)
                return timer;
        }

        return null;
    }
}
