/*
 * Shows a quest's place and name, and fills or empties its own container of objectives as the
 * button is selected or deselected. Init must come first, since drawing reads the quest it stores.
 */
namespace Veltarra.Game.Quests;

/// <summary>A quest in the map's list. The selected one unfolds to show what is left to do.</summary>
public sealed class QuestButtonForMap : TintedButton<QuestButtonForMap>
{
    public required Label questNameText;
    public required SceneObject trackIcon;
    public required Template<TransitionUIForMap> transitionPrefab;
    public required Template<SceneObject> orPrefab;
    public required UiRect transitionsContainer;

    private readonly DrawnRows transitions = new();

    public QuestController questController { get; private set; } = null!;

    public void Init(Action<QuestButtonForMap> onClick, QuestController quest)
    {
        (OnClickAction, questController) = (onClick, quest);
        questNameText.Text = $"{quest.data.PlaceName}\n{quest.data.QuestName}";
        trackIcon.SetActive(quest.saveData.track);
    }

    public override void Select()
    {
        base.Select();
        DrawTransitions();
    }

    public override void Deselect()
    {
        base.Deselect();
        ClearTransitions();
    }

    /// <summary>
    /// Old rows are removed first, so this can be repeated to refresh a selected button. Two
    /// current ways are numbered 1 and 2, while a single one gets no number.
    /// </summary>
    public void DrawTransitions() =>
        transitions.RedrawTransitions(questController, transitionPrefab, orPrefab, transitionsContainer);

    public void ClearTransitions() => transitions.Clear();
}
