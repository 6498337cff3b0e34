/*
 * Finds areas by key through a dictionary built from areaDatas at the first access and then kept,
 * so later changes to the list are not seen.
 */
namespace Veltarra.Game.Areas;

/// <summary>The catalogue of areas.</summary>
public sealed class AreasStorage : AssetSingleton<AreasStorage>
{
    public List<MissionInfo> areaDatas = [];

    private Dictionary<string, MissionInfo>? areasDict;

    public static IReadOnlyDictionary<string, MissionInfo> AreasDict =>
        Current.areasDict ??= Current.areaDatas.IndexBy(area => area.key);

    public static MissionInfo? GetAreaDataByKey(string key) =>
        AreasDict.FindOrLog(key, "Не найдена Data для локации с ключем ");
}
