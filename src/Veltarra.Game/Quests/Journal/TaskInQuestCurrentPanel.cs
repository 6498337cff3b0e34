/*
 * Draws one objective with its requirements and lets the player carry it out from the station
 * panel. Init asks the objective what blocks it; Do performs it and refreshes the panels around
 * it.
 */
namespace Veltarra.Game.Quests;

/// <summary>One task at a station, with the button that does it or the reasons why it cannot be done.</summary>
public sealed class TaskInQuestCurrentPanel : Component
{
    public required RequirementTextUIList requirmentsList;
    public required Label blockResonText;
    public required Button doButton;
    public required Label doText;
    public required QuestCurrentPanel questCurrentPanel;
    public required QuestsInNPCStatiopnPanel questsInNPCStatiopnPanel;

    private QuestDinamic? dinamic;

    public void Init(QuestDinamic objective)
    {
        SceneObject.SetActive(true);
        dinamic = objective;
        requirmentsList.DrawRequirementTexts(objective.GetRequirmentText(taked: true));
        doText.Text = objective.GetDoText();

        var reasons = objective.resonBlockDoing();
        // An empty list of reasons enables the button and hides the text; otherwise the reasons
        // are shown one to a line.
        doButton.Interactable = reasons.Count == 0;
        blockResonText.SceneObject.SetActive(reasons.Count > 0);
        blockResonText.Text = string.Join('\n', reasons);
    }

    public void Do()
    {
        dinamic?.ClickDoing();
        // Doing the task may have finished the quest, and then there is nothing left to redraw.
        if (questCurrentPanel.QuestController?.saveData.questState != QuestState.inProgress)
            return;

        questCurrentPanel.Redraw();
        questsInNPCStatiopnPanel.RedrawPointersInButtons();
    }
}
