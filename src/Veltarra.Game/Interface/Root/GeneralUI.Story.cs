namespace Veltarra.Game.Interface;

// The windows of quests and dialogues.
public sealed partial class GeneralUI
{
    public required DialoguePanel dialoguePanel;
    public required QuestOfferPanel questOfferPanel;
    public required QuestEndPanel questEndPanel;
    public required QuestsPanel questsPanel;

    /// <summary>A dialogue, an offer or a finished quest waits for the player's answer.</summary>
    public bool IsStoryWindowOpen => IsOpen(dialoguePanel) || IsOpen(questOfferPanel) || IsOpen(questEndPanel);

    public void SwithQuestsPanel(bool isOn) => Switch(isOn, questsPanel.ShowPanel, questsPanel.Close);

    /// <summary>Queues the dialogue. With none, closes the one that is open.</summary>
    public void SwitchDialoguePanel(
        DialogueConstructor? dialogue,
        bool freeOrderAfterClose = true,
        Action? endAction = null,
        bool setAsNext = false
    )
    {
        if (dialogue is null)
            dialoguePanel.ClosePanel();
        else
            ShowDialogueWindow(() => dialoguePanel.OpenPanel(dialogue, freeOrderAfterClose, endAction), setAsNext);
    }

    /// <summary>Queues the quest's offer. With none, closes the one that is open without an answer.</summary>
    public void SwitchQuestOfferPanel(QuestController? quest, bool setAsNext = false)
    {
        if (quest is null)
            questOfferPanel.Close(null);
        else
            ShowDialogueWindow(() => questOfferPanel.ShowOfferPanel(quest), setAsNext);
    }

    /// <summary>Never queued: it opens over whatever is shown.</summary>
    public void SwitchQuestEndPanel(QuestController? quest)
    {
        if (quest is null)
            questEndPanel.Close();
        else
            questEndPanel.ShowEndPanel(quest);
    }

    /// <summary>
    /// Pauses do not nest: the flight goes on as the window closes, whatever else is still open. So it does when an
    /// offer closes that never opened, because its quest had been taken while it waited in the queue.
    /// </summary>
    internal void HideStoryWindow(Component window, ScalingForAppear appearance)
    {
        appearance.AbortAppear();
        AreaPause.End();
        window.SceneObject.SetActive(false);
    }

    private static bool IsOpen(Component window) => window.SceneObject.IsActiveSelf;

    /// <summary>A window that opened while the area was loading had no flight to pause yet.</summary>
    private void PauseForStory()
    {
        if (IsStoryWindowOpen)
            AreaPause.Begin();
    }
}
