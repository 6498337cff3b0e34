/*
 * Shows one offer and passes the player's answer on to the quest. ShowOfferPanel checks that the
 * offer still stands, and each answer goes through Close, which frees the panel, runs the answer
 * and lets the manager look for a waiting offer. A non-null questController means that an offer is
 * still unanswered.
 */
namespace Veltarra.Game.Quests;

/// <summary>The dialog that offers a hand-made quest. Only the window queue opens it.</summary>
public sealed class QuestOfferPanel : QuestView<EndingUI>
{
    public required SceneObject buttonContinue;
    public required SceneObject buttonAccept;
    public required SceneObject buttonRefuse;
    public ScalingForAppear scalingForAppear = null!;

    private QuestController? questController;

    public void ShowOfferPanel(QuestController quest)
    {
        var ui = GeneralUI.Current;
        ui.dialogueShowing = true;
        if (questController is not null)
        {
            // The offer on screen stays unanswered, so the new one is handed to the UI instead of
            // overwriting it.
            ui.SwitchQuestOfferPanel(quest);
            return;
        }

        // An offer can be in the queue twice, and so may have had its answer already.
        if (quest.IsTaken || !QuestsManager.Current.currentQuests.Contains(quest))
        {
            // Closing without an answer still resets dialogueShowing and has the manager check for
            // the next offer.
            Close(null);
            return;
        }

        AreaPause.Begin();
        questController = quest;
        Redraw();
        scalingForAppear.StartAppear();
    }

    public void Redraw()
    {
        if (questController is not { } quest)
            return;

        Draw(quest);
        // A necessary quest offers only the continue button, which accepts it.
        buttonContinue.SetActive(quest.data.necessary);
        buttonAccept.SetActive(!quest.data.necessary);
        buttonRefuse.SetActive(!quest.data.necessary);
        SceneObject.SetActive(true);
    }

    public void Continue() => Accept();

    public void Accept()
    {
        if (questController is not { } quest)
            return;

        Close(quest.Take);
        GeneralUI.Current.topPanel.SwitchQuestHighlight(true);
    }

    public void Refuse()
    {
        if (questController is { } quest)
            Close(quest.Refuse);
    }

    /// <summary>
    /// The field is cleared before the answer runs, so an offer shown from then on is not taken for
    /// a second one. The closing event, which TutorialManager may be waiting for, is held back if
    /// the panel is still active after the check.
    /// </summary>
    public void Close(Action? answer)
    {
        questController = null;
        GeneralUI.Current.HideStoryWindow(this, scalingForAppear);
        GeneralUI.Current.dialogueShowing = false;
        answer?.Invoke();
        QuestsManager.Current.CheckWaitOfferQuest();
        if (!SceneObject.IsActiveSelf)
            EventManager.OnCloseOfferQuestPanel?.Invoke();
    }
}
