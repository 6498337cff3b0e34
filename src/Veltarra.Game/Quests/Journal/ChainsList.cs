/*
 * Groups quests by place key into buttons and passes a selection on to its owner through
 * OnSelectButton.
 */
namespace Veltarra.Game.Quests;

/// <summary>The journal's list of places.</summary>
public sealed class ChainsList : SelectableButtonsList<ChainButton>
{
    public Action<ChainButton>? OnSelectButton;

    public IReadOnlyList<ChainButton> Buttons => buttons;

    public void RedrawList(List<QuestController> quests)
    {
        ClearList();
        foreach (var quest in quests)
        {
            // Quests at places A, B and A give two buttons, in order of first appearance, with two
            // quests under A.
            if (buttons.Find(place => place.placeKey == quest.data.placeKey) is { } known)
                known.AddQuest(quest);
            else
                AddButton().Init(SelectButton, quest, quest.data.placeKey, quest.data.PlaceName);
        }
    }

    public void RedrawTrackIcon() => buttons.ForEach(place => place.RedrawTrackIcon());

    /// <summary>
    /// Without a tracked quest in the list, nothing is selected.
    /// </summary>
    public void SelectTrackedQuest() => buttons.Find(place => place.HoldsTrackedQuest)?.ClickButton();

    public override void SelectButton(ChainButton button)
    {
        base.SelectButton(button);
        OnSelectButton?.Invoke(button);
    }
}
