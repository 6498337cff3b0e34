/*
 * Lists the stations' settings and finds them by key through an index built on the first lookup.
 */
namespace Veltarra.Game.Npcs;

public sealed class NPCStationStorage : AssetSingleton<NPCStationStorage>
{
    public required List<NPCStationData> stationDatas;

    private Dictionary<string, NPCStationData>? stationDict;

    public static List<NPCStationData> StationDatas => Current.stationDatas;

    /// <summary>
    /// Null, with a log entry, for an unknown key.
    /// </summary>
    public static NPCStationData? GetStationDataByKey(string key) =>
        (Current.stationDict ??= StationDatas.IndexBy(station => station.key)).FindOrLog(
            key,
            "Не найдена Data для станции с ключем "
        );
}
