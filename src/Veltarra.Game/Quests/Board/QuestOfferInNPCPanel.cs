namespace Veltarra.Game.Quests;

/// <summary>A job that a station offers.</summary>
public sealed class QuestOfferInNPCPanel : QuestView<EndingUI>
{
    public required SceneObject buttons;

    /// <summary>Shown in place of the buttons while another job of this station is under way.</summary>
    public required SceneObject blockText;

    private QuestController? questController;
    private Action? AceptCallback;

    public void Redraw(QuestController quest, bool blocked, Action onAccepted)
    {
        (questController, AceptCallback) = (quest, onAccepted);
        buttons.SetActive(!blocked);
        blockText.SetActive(blocked);
        Draw(quest);
    }

    public void Accept()
    {
        if (questController is not { } quest)
            return;

        quest.Take();
        AdvertManager.LogEvent("TakeQuest_NpcStation");
        AceptCallback?.Invoke();
    }
}
