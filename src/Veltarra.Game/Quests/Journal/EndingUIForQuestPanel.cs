namespace Veltarra.Game.Quests;

/// <summary>An ending's rewards, under what is left to do right now.</summary>
public sealed class EndingUIForQuestPanel : EndingUI
{
    public required Template<TransitionUIForMap> transitionPrefab;
    public required Template<SceneObject> orPrefab;
    public required UiRect transitionsContainer;

    private readonly DrawnRows transitions = new();

    public void DrawTransitions(QuestController quest) =>
        transitions.RedrawTransitions(quest, transitionPrefab, orPrefab, transitionsContainer);

    public void ClearTransitions() => transitions.Clear();
}
