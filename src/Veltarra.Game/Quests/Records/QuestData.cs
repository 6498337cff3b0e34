namespace Veltarra.Game.Quests;

/// <summary>A quest's definition. That of a generated quest is saved whole, so these names are save format.</summary>
public sealed class QuestData
{
    public bool isGenerated;
    public string key = "";
    public string nameKey = "";
    public string generatorKey = "";
    public string descriptionKey = "";
    public GeneratedDescription generatedDescription = new("", new TextWithArguments());

    /// <summary>It cannot be refused.</summary>
    public bool necessary;

    /// <summary>It may be offered again once completed.</summary>
    public bool reusable;
    public List<QuestEndingData> endings = [];
    public List<StateData> stateDatas = [];
    public List<string> startingStates = [];
    public string chainKey = "";

    /// <summary>The journal groups quests by this.</summary>
    public string placeKey = "";
    public PlaceType placeType = PlaceType.other;
    public string placeNameKey = "";

    public string QuestName => LocalizationManager.Localize(isGenerated ? generatedDescription.nameKey : nameKey);
    public string Description =>
        isGenerated ? generatedDescription.description.Text : LocalizationManager.Localize(descriptionKey);
    public bool HaveChain => chainKey != "";
    public ChainGraph? Chain => HaveChain ? QuestsStorage.GetChainGraphByKey(chainKey) : null;

    /// <summary>The key of the chain record that lists this quest.</summary>
    public string ChainRecordKey => HaveChain ? chainKey : QuestChainSaveData.ChainlessKey;

    public string PlaceName
    {
        get
        {
            if (Chain is { } chain)
                return chain.ChainName;

            var name = LocalizationManager.Localize(placeNameKey);
            return placeType == PlaceType.npcStation ? LocalizationManager.Localize("StationName", name) : name;
        }
    }
}

public enum PlaceType
{
    other = 0,
    playerStation = 1,
    npcStation = 2,
}

public sealed class GeneratedDescription(string nameKey, TextWithArguments description)
{
    public string nameKey = nameKey;
    public TextWithArguments description = description;
}
