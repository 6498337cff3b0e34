namespace Veltarra.Game.Quests;

/// <summary>A quest's name and description, and one block for each of its endings.</summary>
public abstract class QuestView<TEnding> : Component
    where TEnding : EndingUI
{
    public required Label title;
    public required Label description;
    public required UiRect endingsContainer;
    public required Template<TEnding> endingPrefab;
    public required Template<SceneObject> orPrefab;

    private readonly DrawnRows endings = new();

    public void ClearEndings() => endings.Clear();

    protected void Draw(QuestController quest)
    {
        title.Text = quest.data.QuestName;
        description.Text = quest.data.Description;
        endings.Redraw(quest.data.endings, orPrefab, endingsContainer, DrawEnding);

        void DrawEnding(QuestEndingData ending)
        {
            var block = endings.Add(endingPrefab, endingsContainer);
            DrawRequirements(block, quest, ending);
            block.DrawRewards(ending.GetRewardsText(isFinal: false));
        }
    }

    /// <summary>As an offer shows them: the last step on the way to that ending.</summary>
    protected virtual void DrawRequirements(TEnding block, QuestController quest, QuestEndingData ending) =>
        block.RedrawRequirements(
            quest.GetTransitionByEndingKey(ending.key),
            taked: quest.saveData.questState == QuestState.inProgress
        );
}
