namespace Veltarra.Game.Npcs;

/// <summary>A running event's own state, as text.</summary>
public sealed class RandomAreaEventSaveData
{
    public string jsonData = "";

    public void SetData<T>(T value)
        where T : class => jsonData = RecordJson.Write(value);

    /// <summary>Null for an event that has only just begun, or whose text is damaged.</summary>
    public T? GetData<T>()
        where T : class => RecordJson.ReadOrNull<T>(jsonData);
}
