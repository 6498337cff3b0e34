/*
 * Holds the factions as a saved list, which the first lookup indexes by key for the later ones.
 */
namespace Veltarra.Game.Npcs;

/// <summary>The catalogue of factions.</summary>
public sealed class FractionsStorage : AssetSingleton<FractionsStorage>
{
    [Saved]
    private List<FractionData> fractionDatas = [];

    private Dictionary<string, FractionData>? fractionsDict;

    /// <summary>
    /// The index is built once, so a faction added to the list afterwards is not found.
    /// </summary>
    public static IReadOnlyDictionary<string, FractionData> FractionsDict =>
        Current.fractionsDict ??= Current.fractionDatas.IndexBy(fraction => fraction.key);

    /// <summary>
    /// Null for an unknown key, which is also logged.
    /// </summary>
    public static FractionData? GetFractionDataByKey(string keyArg) =>
        FractionsDict.FindOrLog(keyArg, "Не найдена Data для фракции с ключем ");
}

public sealed class FractionData
{
    public string key = "";
    public string nameKey = "";
    public List<string> friends = [];
    public List<string> enemies = [];

    public string Name => LocalizationManager.Localize(nameKey);
}
