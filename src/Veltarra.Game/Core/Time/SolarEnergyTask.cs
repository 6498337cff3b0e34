namespace Veltarra.Game.Core;

/// <summary>
/// The station's solar cell. Its length is the time to fill the whole cell, while <c>currentTime</c> counts only the
/// unit in progress.
/// </summary>
public sealed class SolarEnergyTask : BaseTask
{
    /// <summary>Units a second.</summary>
    public float producingSpeed;
    public int maxEnergyInCell;
    public bool inited;
    public int producedEnergy;

    public float TimeForOneEnergy => IsWork ? 1 / producingSpeed : float.MaxValue;
    public bool IsWork => producingSpeed > 0;
    public bool IsComplite => producedEnergy >= maxEnergyInCell;
    public int MaxEnergyInCell => maxEnergyInCell;

    public int ProducedEnergy
    {
        get => producedEnergy;
        set => producedEnergy = value;
    }

    /// <summary>The stored units count as time.</summary>
    public override float CurrentTime => currentTime + TimeForOneEnergy * producedEnergy;

    public void Init()
    {
        if (inited)
            return;

        inited = true;
        GameManager.Current.AddTaskToDoing(this);
    }

    public void SetSpeedAndMaxEnergy(float speed, int max)
    {
        (producingSpeed, maxEnergyInCell) = (speed, max);
        RecalculateTimeToFinish();
        StopIfFull();

        // A cell that was full, or had no panels, has left the registry; with room again it must go back to work.
        if (inited && !IsComplite)
            GameManager.instance?.AddTaskToDoing(this);
    }

    public void TakeEnergy(int count)
    {
        var wasFull = IsComplite;
        producedEnergy = Math.Max(0, producedEnergy - count);
        RaiseChangeTimer();
        if (wasFull && !IsComplite)
            GameManager.Current.AddTaskToDoing(this);
    }

    public override void AddTime(float time) => SetTime(currentTime + time);

    public override void SetTime(float time)
    {
        if (!IsWork)
            return;

        // No floor: a clock that was set back leaves a debt, which the panels work off before the next unit.
        var before = currentTime;
        currentTime = MathF.Min(time, timeToFinish);
        if (currentTime > before)
            StoreFinishedUnits();
        RaiseChangeTimer();
    }

    public override void TakeTime(float time)
    {
        if (!IsWork)
            return;

        currentTime -= time;
        RaiseChangeTimer();
    }

    private void RecalculateTimeToFinish()
    {
        TimeToFinish = TimeForOneEnergy * maxEnergyInCell;
        currentTime = MathF.Min(currentTime, timeToFinish);
        RaiseChangeTimer();
    }

    private void StoreFinishedUnits()
    {
        var unit = TimeForOneEnergy;
        if (currentTime >= unit)
        {
            // A whole cell's time is a whole cell, even where the division comes out a hair short.
            var units = currentTime >= timeToFinish ? maxEnergyInCell : (int)(currentTime / unit);
            producedEnergy += units;
            currentTime = MathF.Max(0, currentTime - unit * units);
        }

        StopIfFull();
    }

    private void StopIfFull()
    {
        if (producedEnergy > maxEnergyInCell)
            (producedEnergy, currentTime) = (maxEnergyInCell, 0);
        if (IsComplite)
            Done();
    }
}
