namespace Veltarra.Game.Core;

/// <summary>A component that owns one keyed record. The key is empty until its owner assigns one.</summary>
public abstract class SavingObject<T> : Component
    where T : new()
{
    public string key = "";
    public T saveData = new();
}
