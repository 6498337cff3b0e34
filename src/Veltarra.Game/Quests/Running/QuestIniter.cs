namespace Veltarra.Game.Quests;

/// <summary>Offers one hand-made quest when content calls it.</summary>
public sealed class QuestIniter : Component
{
    public required QuestGraph quest;
    public DialogueConstructor? dialogue;

    public QuestData QuestData => quest.Data;

    private static GameInfo GameInfo => GameManager.GameInfo;

    /// <summary>Does nothing while the quest is offered or taken, or once it is over for good.</summary>
    public void InitQuest()
    {
        if (GameInfo.preparedQuests.Exists(record => record.questGraphKey == quest.key))
            return;

        var data = QuestData;
        if (data.HaveChain)
        {
            Log.Error(
                $"Квест {data.key} не может быть запущен! Этот квест является частью цепочки. "
                    + "Такие квесты не могут быть запущены самостоятельно, нужно запускать цепочку."
            );
            return;
        }

        if (GameInfo.GetChainSave(QuestChainSaveData.ChainlessKey) is { } known)
        {
            if (known.activeQuests.Contains(data.key) || (!data.reusable && known.complitedQuests.Contains(data.key)))
                return;
        }

        QuestsManager.Current.OfferTakeQuest(quest, dialogue);
    }

    /// <summary>Once in a game, for all initers together.</summary>
    public void ShowDialogue()
    {
        if (GameInfo.tmpDialogueShowed)
            return;

        dialogue?.ShowDialogue();
        GameInfo.tmpDialogueShowed = true;
    }
}
