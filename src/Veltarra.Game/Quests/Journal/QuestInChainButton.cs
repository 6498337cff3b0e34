namespace Veltarra.Game.Quests;

/// <summary>One quest in a list.</summary>
public sealed class QuestInChainButton : TintedButton<QuestInChainButton>
{
    public required Label nameText;
    public required SceneObject trackIcon;

    /// <summary>Marks a quest that has a task at the visited station.</summary>
    public required SceneObject pointer;

    public QuestController questController { get; private set; } = null!;

    public void Init(Action<QuestInChainButton> onClick, QuestController quest)
    {
        (OnClickAction, questController, nameText.Text) = (onClick, quest, quest.data.QuestName);
        RedrawTrackIcon();
    }

    public void RedrawTrackIcon() => trackIcon.SetActive(questController.saveData.track);
}
