namespace Veltarra.Game.Quests;

/// <summary>A generated quest that is offered or taken, with the definition that exists nowhere else.</summary>
public sealed class GeneratedQuestSaveData
{
    public QuestData questData = new();
    public QuestSaveData saveData = new();
}
