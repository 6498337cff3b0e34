namespace Veltarra.Game.Npcs;

/// <summary>Something that turns up in an area for a while. The scene binds what starts and ends it.</summary>
public abstract class RandomAreaEventBase : Component
{
    public required string key;

    public string Key => key;
    public bool IsActive { get; protected set; }

    public abstract void TryActivate();

    /// <summary>Starts the event if it may start, and says whether it did.</summary>
    public abstract bool CheckActivate();

    public abstract void TryDeactivate();
}
