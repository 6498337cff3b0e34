/*
 * Initialize takes the state held in the event's save or, if there is none, has NewState roll a
 * trader id and a pose. It then looks that id up in probablyTraders and instantiates the matching
 * prefab at the pose. OnTraderCreated receives the new ship last, so an override can already rely
 * on localSaveData.
 */
namespace Veltarra.Game.Npcs;

/// <summary>Moors one of several traders at one of several points, where it stays until the scene ends.</summary>
public abstract class TemporaryTraderEvent<T> : RandomAreaEvent<T>
    where T : TemporaryTraderSave, new()
{
    public required Placement[] spawnPoints;
    public required List<TemporaryTraderData> probablyTraders;

    protected override void Initialize()
    {
        base.Initialize();
        localSaveData = SaveData?.data.GetData<T>() ?? NewState();
        if (probablyTraders.Find(entry => entry.id == localSaveData.id) is { } trader)
        {
            OnTraderCreated(trader.prefab.Instantiate(localSaveData.position, localSaveData.rotation));
            return;
        }

        Log.Warning($"The event {Key} has no trader \"{localSaveData.id}\"; the saved one is dropped.");
        Abandon();
    }

    /// <summary>
    /// Runs only when no state was saved, so a loaded event keeps its earlier roll.
    /// </summary>
    protected virtual T NewState()
    {
        var point = Rng.Pick(spawnPoints);
        return new T
        {
            id = Rng.Pick(probablyTraders).id,
            position = point.Position,
            rotation = point.Rotation,
        };
    }

    protected virtual void OnTraderCreated(FreeTrader trader) { }

    public sealed record TemporaryTraderData(string id, Template<FreeTrader> prefab);
}

public sealed class TemporaryTraderCreator : TemporaryTraderEvent<TemporaryTraderCreator.JsonSave>
{
    public sealed class JsonSave : TemporaryTraderSave;
}

public abstract class TemporaryTraderSave
{
    public string id = "";
    public Vector3 position;
    public Quaternion rotation;
}
