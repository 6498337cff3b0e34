namespace Veltarra.Game.Areas;

/// <summary>What has become of an area since the player first entered it.</summary>
public sealed class AreaSaveData(string key, string sceneName)
{
    public string key = key;
    public string sceneName = sceneName;

    /// <summary>Only those that are broken and have not grown back.</summary>
    public List<SaveDataElement<AsteroidSaveData>> savedAsteroids = [];
    public List<SaveDataElement<NPCSaveData>> savedNPCs = [];
    public List<SaveDataElement<NPCSpawnerSaveData>> NPCSpawners = [];
    public List<SaveDataElement<NPCStationSaveData>> npcStations = [];
    public List<SaveDataElement<RandomAreaEventSaveData>> randomEvents = [];
}
