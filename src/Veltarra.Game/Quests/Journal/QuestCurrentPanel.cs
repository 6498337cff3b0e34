/*
 * Shows one taken quest with its endings, its track and refuse buttons and, at a station, the
 * tasks to do there. SetQuestController chooses the quest and the place; Redraw can then be called
 * again whenever the quest's state changes.
 */
namespace Veltarra.Game.Quests;

/// <summary>A taken quest, in the journal or at a station.</summary>
public sealed class QuestCurrentPanel : QuestView<EndingUIForQuestPanel>
{
    public required Button buttonTrack;
    public required Button buttonEscape;

    /// <summary>None in the journal.</summary>
    public TasksListInQuestCurrentPanel? tasksPanel;

    private string placeKey = "";

    public QuestController? QuestController { get; private set; }

    /// <param name="stationKey">The station being visited; empty in the journal.</param>
    public void SetQuestController(QuestController quest, string stationKey)
    {
        (QuestController, placeKey) = (quest, stationKey);
        // The place key must be set by now, since the redraw decides by it whether to draw tasks.
        Redraw();
    }

    public void Redraw()
    {
        if (QuestController is not { } quest)
            return;

        Draw(quest);
        buttonTrack.Interactable = !quest.saveData.track;
        // A necessary quest cannot be refused, so its button is hidden.
        buttonEscape.SceneObject.SetActive(!quest.data.necessary);
        RedrawTasksPanel();
    }

    public void RedrawTasksPanel()
    {
        if (QuestController is { } quest && placeKey != "")
            tasksPanel?.Redraw(quest, placeKey);
    }

    protected override void DrawRequirements(
        EndingUIForQuestPanel block,
        QuestController quest,
        QuestEndingData ending
    ) => block.DrawTransitions(quest);
}
