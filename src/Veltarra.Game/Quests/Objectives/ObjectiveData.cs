namespace Veltarra.Game.Quests;

/// <summary>An objective's settings. A generated quest saves them as JSON, so the kinds' fields are save format.</summary>
public abstract class ObjectiveData
{
    public PointerData pointer = new();

    /// <summary>The key of the objective's first line; empty for none.</summary>
    public abstract string TaskTextKey { get; }
}
