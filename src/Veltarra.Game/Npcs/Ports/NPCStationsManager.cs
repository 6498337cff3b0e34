/*
 * Init collects the stations and gives each the area's record under its key, adding an empty one
 * where none exists.
 */
namespace Veltarra.Game.Npcs;

/// <summary>Binds the stations below it to their records.</summary>
public sealed class NPCStationsManager : Component
{
    public readonly List<NpcStation> stations = [];

    public void Init()
    {
        // Leaves out a station whose own object is switched off, but keeps one that only has an
        // inactive parent.
        stations.AddRange(
            SceneObject
                .GetAllInChildren<NpcStation>(includeInactive: true)
                .Where(station => station.SceneObject.IsActiveSelf)
        );
        var records = MissionManager.Current.currentSaveData.npcStations;
        foreach (var station in stations)
        {
            var record = records.Find(saved => saved.key == station.Key);
            if (record is null)
                records.Add(record = new(station.Key, new()));
            station.saveData = record.data;
        }
    }
}
