namespace Veltarra.Game.Quests;

/// <summary>What a quest has to do at the visited station. It hides itself when there is nothing.</summary>
public sealed class TasksListInQuestCurrentPanel : Component
{
    public required UiRect container;
    public required Template<TaskInQuestCurrentPanel> taskPrefab;

    private readonly DrawnRows tasks = new();

    public void Redraw(QuestController quest, string stationKey)
    {
        ClearButtons();
        var objectives = quest.GetDinamicsInNpcStation(stationKey);
        SceneObject.SetActive(objectives.Count > 0);
        foreach (var objective in objectives)
            tasks.Add(taskPrefab, container).Init(objective);
    }

    public void ClearButtons() => tasks.Clear();
}
