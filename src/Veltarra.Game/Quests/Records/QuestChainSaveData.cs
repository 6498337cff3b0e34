namespace Veltarra.Game.Quests;

/// <summary>How far a chain of quests has come since it last started.</summary>
public sealed class QuestChainSaveData(string key)
{
    /// <summary>The record that gathers the hand-made quests outside any chain.</summary>
    public const string ChainlessKey = "Chainless";
    public const string TutorialKey = "TutorChain";

    public string key = key;
    public bool complited;
    public bool refused;
    public List<string> complitedQuests = [];
    public List<string> activeQuests = [];
}
