namespace Veltarra.Game.Stations;

/// <summary>A place in a module where one thing is made at a time.</summary>
public abstract class TaskCell
{
    /// <summary>Its place among the module's cells, and among the saved tasks.</summary>
    public int id = -1;
    public IndustryCellType cellType;
    public TaskCellType taskType = TaskCellType.controlled;

    /// <summary>What an uncontrolled cell makes in <see cref="uncTimeProduce"/> seconds.</summary>
    public ItemBatch uncResult = new();
    public float uncTimeProduce;

    public abstract bool IsBusy { get; }
}

public enum TaskCellType
{
    /// <summary>Runs what the player orders.</summary>
    controlled = 1,

    /// <summary>Makes the same batch again and again, for free.</summary>
    uncontrolled = 2,
}
