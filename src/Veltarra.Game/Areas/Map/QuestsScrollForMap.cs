/*
 * Builds one button for each quest and keeps at most one of them selected. A click arrives at
 * SelectButton, which moves the highlight and passes the quest to OnSelectButton; the owner sets
 * that callback before RedrawList, because redrawing may select a quest at once.
 */
namespace Veltarra.Game.Areas;

/// <summary>The map's list of taken quests.</summary>
public sealed class QuestsScrollForMap : Component
{
    public required Template<QuestButtonForMap> buttonPrefab;
    public required SceneObject buttonsContent;
    public Action<QuestController>? OnSelectButton;

    private readonly List<QuestButtonForMap> buttons = [];
    private QuestButtonForMap? selectedButton;

    /// <summary>Draws the quests, and selects the tracked one.</summary>
    public void RedrawList(List<QuestController> quests)
    {
        ClearList();
        foreach (var quest in quests)
        {
            buttons.Add(buttonPrefab.Instantiate(buttonsContent));
            buttons[^1].Init(SelectButton, quest);
        }

        // Quests are matched by key. If the tracked one is not in the list, nothing is selected.
        if (QuestsManager.Current.TrackedQuest is { } tracked)
            buttons.Find(button => button.questController.data.key == tracked.data.key)?.ClickButton();
    }

    public void ClearList()
    {
        buttons.ForEach(button => button.SceneObject.Destroy());
        buttons.Clear();
        // Forgotten with the buttons, so that a later selection does not try to deselect a
        // destroyed one.
        selectedButton = null;
    }

    public void SelectButton(QuestButtonForMap button)
    {
        // Comes first, so clicking the selected button again leaves it selected.
        DeselectCurButton();
        selectedButton = button;
        button.Select();
        OnSelectButton?.Invoke(button.questController);
    }

    public void DeselectCurButton()
    {
        selectedButton?.Deselect();
        selectedButton = null;
    }

    public void RedrawTrackIcon() =>
        buttons.ForEach(button => button.trackIcon.SetActive(button.questController.saveData.track));
}
