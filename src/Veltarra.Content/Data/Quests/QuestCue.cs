namespace Veltarra.Content.Data;

/// <summary>When a quest is offered or a chain is started. It comes again after a refusal.</summary>
public sealed class QuestCue : SettingsAsset
{
    public QuestGraph? quest;
    public ChainGraph? chain;

    /// <summary>Comes before the offer.</summary>
    public DialogueConstructor? dialogue;

    /// <summary>The key of the zone whose entry fires it.</summary>
    public string zone = "";
    public List<EventTrigger> on = [];

    /// <summary>The quests that must all be completed first.</summary>
    public List<QuestGraph> after = [];
    public ConditionsList conditions = new();

    public bool IsDue => after.TrueForAll(IsCompleted) && conditions.CheckConditions();

    protected override void OnLoaded()
    {
        if (quest is null == chain is null)
            throw new ContentException("Give it either a quest or a chain.");
    }

    private static bool IsCompleted(QuestGraph quest) =>
        GameManager.GameInfo.questsChains.Exists(record => record.complitedQuests.Contains(quest.key));
}
