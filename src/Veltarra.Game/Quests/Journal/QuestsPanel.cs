/*
 * Runs the journal through three views: places, the quests of a place, and a single quest.
 * Choosing a place leads to its quest list, or straight to the quest if there is just one. The
 * chosen place and quest are kept here, so the panel can be rebuilt when quests come or go while
 * it is open. ShowPanel begins the area pause and Close ends it, so the two must be called in
 * pairs.
 */
namespace Veltarra.Game.Quests;

/// <summary>The journal: every current quest, grouped by place.</summary>
public sealed class QuestsPanel : Component
{
    public required ChainsList chainsList;
    public required QuestCurrentPanel curQuestPanel;
    public required QuestsList questsList;
    public required SceneObject backButon;

    private QuestController? questController;
    private string selectedPlaceKey = "";

    private static List<QuestController> Quests => QuestsManager.Current.currentQuests;

    public void ShowPanel()
    {
        AreaPause.Begin();
        GeneralUI.Current.topPanel.SwitchButtons(false);
        SceneObject.SetActive(true);
        // The handlers are set before the tracked place is clicked below, or that click would open
        // nothing.
        chainsList.OnSelectButton = SelectChain;
        questsList.OnSelectButton = SelectQuest;
        // Opening the journal marks the current quests as read, whether or not they are looked at.
        foreach (var quest in Quests)
            quest.saveData.isReaded = true;

        RedrawPlaces();
        chainsList.SelectTrackedQuest();
        EventManager.OnOpenQuestsPanel?.Invoke();
    }

    public void Close()
    {
        AreaPause.End();
        SceneObject.SetActive(false);
        GeneralUI.Current.topPanel.SwitchButtons(true);
    }

    public void SelectChain(ChainButton place)
    {
        selectedPlaceKey = place.placeKey;
        // With a single quest there is no list to go back to, so the back button is hidden.
        if (place.questControllers is [var only])
            ShowQuestPanel(only, showBack: false);
        else
            ShowQuestsList(place.questControllers);
    }

    public void SelectQuest(QuestInChainButton button) => ShowQuestPanel(button.questController, showBack: true);

    public void ShowQuestPanel(QuestController quest, bool showBack)
    {
        questController = quest;
        RedrawQuestPanel();
        ShowViews(list: false, quest: true);
        backButon.SetActive(showBack);
        EventManager.OnSelectQuestInQuestsPanel?.Invoke();
    }

    public void ShowQuestsList(List<QuestController> quests)
    {
        questController = null;
        RedrawQuestsList(quests);
        ShowViews(list: true, quest: false);
    }

    public void RedrawQuestPanel()
    {
        // The empty station key keeps station tasks out of the journal.
        if (questController is not null)
            curQuestPanel.SetQuestController(questController, "");
    }

    public void RedrawQuestsList(List<QuestController> quests) => questsList.RedrawList(quests, null);

    public void Track()
    {
        QuestsManager.Current.SetTrackedQuest(questController);
        chainsList.RedrawTrackIcon();
        curQuestPanel.buttonTrack.Interactable = false;
    }

    /// <summary>Refuses the shown quest.</summary>
    public void Escape() => questController?.Refuse();

    public void ClickBackToChain()
    {
        ShowViews(list: true, quest: false);
        // Tracking may have changed in the quest view, which leaves the icons of this list as they
        // were.
        questsList.RedrawTrackIcon();
    }

    // Research goes on behind the journal, so a quest can be handed in, and the next one taken, while it is open.
    protected override void OnEnabled()
    {
        EventManager.OnRemoveQuest += Refresh;
        EventManager.OnTakeNewQuest += Refresh;
    }

    protected override void OnDisabled()
    {
        EventManager.OnRemoveQuest -= Refresh;
        EventManager.OnTakeNewQuest -= Refresh;
    }

    private void Refresh()
    {
        // RedrawPlaces clears the selected key, so it is copied first.
        var openPlace = selectedPlaceKey;
        RedrawPlaces();
        // The buttons have been rebuilt, so the place is found again by key. If its last quest is
        // gone, both the list and the quest view stay hidden.
        chainsList.Buttons.FirstOrDefault(place => place.placeKey == openPlace)?.ClickButton();
    }

    private void RedrawPlaces()
    {
        (questController, selectedPlaceKey) = (null, "");
        ShowViews(list: false, quest: false);
        chainsList.RedrawList(Quests);
    }

    private void ShowViews(bool list, bool quest)
    {
        questsList.SceneObject.SetActive(list);
        curQuestPanel.SceneObject.SetActive(quest);
    }
}
