namespace Veltarra.Game.Quests;

/// <summary>The quests of one place, in the journal or at a station.</summary>
public sealed class QuestsList : SelectableButtonsList<QuestInChainButton>
{
    public Action<QuestInChainButton>? OnSelectButton;

    public IReadOnlyList<QuestInChainButton> Buttons => buttons;

    /// <param name="withTaskHere">Quests with work at the visited station. They are marked, and listed in any case.</param>
    public void RedrawList(List<QuestController> quests, List<QuestController>? withTaskHere)
    {
        Clear();
        foreach (var quest in quests.Union(withTaskHere ?? []))
            AddButton().Init(SelectButton, quest);
        RedrawPointers(withTaskHere);
    }

    public void RedrawTrackIcon() => buttons.ForEach(button => button.RedrawTrackIcon());

    public void RedrawPointers(List<QuestController>? withTaskHere)
    {
        foreach (var button in buttons)
            button.pointer.SetActive(withTaskHere?.Contains(button.questController) ?? false);
    }

    public void Clear() => ClearList();

    public void SelectFirstButton() => buttons.FirstOrDefault()?.ClickButton();

    public override void SelectButton(QuestInChainButton button)
    {
        base.SelectButton(button);
        OnSelectButton?.Invoke(button);
    }
}
