namespace Veltarra.Game.Npcs;

/// <summary>An action's own state, as text, so that one saved field can hold that of any action.</summary>
public sealed class ActionSaveData
{
    public string data = "";

    public void SetData<T>(T record)
        where T : class => data = RecordJson.Write(record);

    /// <summary>Null while nothing readable is stored.</summary>
    public T? GetData<T>()
        where T : class => RecordJson.ReadOrNull<T>(data);
}
