/*
 * Finds hand-made quests and chains by key. Each dictionary is built from its list on loading or
 * at the first lookup, whichever comes first, and is then kept. Entries put into the lists
 * afterwards are therefore not found.
 */
namespace Veltarra.Game.Quests;

/// <summary>The catalogue of hand-made quests and chains.</summary>
public sealed class QuestsStorage : AssetSingleton<QuestsStorage>
{
    public List<QuestGraph> quests = [];
    public List<ChainGraph> chains = [];

    private Dictionary<string, QuestGraph>? questsDict;
    private Dictionary<string, ChainGraph>? chainsDict;

    public static IReadOnlyDictionary<string, QuestGraph> QuestsDict => Current.IndexQuests();
    public static IReadOnlyDictionary<string, ChainGraph> ChainsDict => Current.IndexChains();

    public static QuestGraph? GetQuestGraphByKey(string key) => QuestsDict.FindOrLog(key, "No such quest / key: ");

    public static ChainGraph? GetChainGraphByKey(string key) => ChainsDict.FindOrLog(key, "No such chain ");

    protected override void OnLoaded()
    {
        IndexQuests();
        IndexChains();
    }

    /// <summary>
    /// Lookups may come before OnLoaded, so both go through here and the index is built once.
    /// </summary>
    private Dictionary<string, QuestGraph> IndexQuests() => questsDict ??= quests.IndexBy(quest => quest.key);

    private Dictionary<string, ChainGraph> IndexChains() => chainsDict ??= chains.IndexBy(chain => chain.key);
}
