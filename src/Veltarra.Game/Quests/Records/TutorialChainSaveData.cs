namespace Veltarra.Game.Quests;

public sealed class TutorialChainSaveData(string key)
{
    public string key = key;

    /// <summary>The steps shown so far.</summary>
    public List<int> ids = [];
}
