namespace Veltarra.Game.Npcs;

public sealed class NPCStationSaveData
{
    /// <summary>The station's offers, and those taken from it that are not finished.</summary>
    public List<QuestData> quests = [];

    public List<QuestData> Quests
    {
        get => quests;
        set => quests = value;
    }

    public bool HaveQuest => quests.Count > 0;
}
