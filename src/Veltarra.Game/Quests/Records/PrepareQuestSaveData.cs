namespace Veltarra.Game.Quests;

/// <summary>A hand-made quest that is offered or taken. Its definition stays in the content.</summary>
public sealed class PrepareQuestSaveData
{
    public string questGraphKey = "";
    public QuestSaveData saveData = new();
}
