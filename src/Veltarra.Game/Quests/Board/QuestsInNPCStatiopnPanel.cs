/*
 * Shows a station's job board and keeps its offers in step with the quest manager. Redraw is the
 * centre: it refuses the old untaken offers, finds or makes a controller for each job in the
 * station's save data, fills the list and selects a button. SelectQuest then shows either the
 * offer view or the current-quest view. Taking, refusing or completing a quest leads back to
 * Redraw, and disabling the panel refuses the offers still untaken.
 */
namespace Veltarra.Game.Quests;

/// <summary>
/// A station's jobs, and the taken quests that have work there. An offer is a running quest only while it is listed.
/// </summary>
public sealed class QuestsInNPCStatiopnPanel : Component
{
    public required QuestsList questsList;
    public QuestOfferInNPCPanel offerQuestPanel = null!;
    public QuestCurrentPanel curQuestPanel = null!;

    private readonly List<QuestController> offerQuests = [];
    private readonly List<QuestController> withTaskHere = [];
    private NpcStationPanel? npcStationPanel;
    private NpcStation? npcStation;

    private static QuestsManager Quests => QuestsManager.Current;

    private string StationKey => npcStation?.Key ?? "";

    public void ShowPanel(NpcStationPanel stationPanel)
    {
        (npcStationPanel, npcStation) = (stationPanel, stationPanel.Station);
        // Activated first, so that OnEnabled has subscribed SelectQuest before Redraw selects a
        // button.
        SceneObject.SetActive(true);
        Redraw();
    }

    public void Redraw()
    {
        // Both views are hidden first, so neither keeps showing an old quest if the list turns out
        // empty.
        ShowViews(offer: false, current: false);
        ClearQuestsList();
        // A job already taken still has its controller, which is reused; an untaken one was
        // refused just above and is offered anew.
        foreach (var data in npcStation?.saveData.quests ?? [])
            offerQuests.Add(Quests.GetQuestController(StationKey, data.key) ?? Quests.OfferQuestInNPCStation(data));

        Quests.GetQuestsWithTaskInNpcStation(StationKey, withTaskHere);
        questsList.RedrawList(offerQuests, withTaskHere);

        var taken = Quests.GetQuestByPlace(StationKey);
        if (questsList.Buttons.FirstOrDefault(button => button.questController == taken) is { } ofTaken)
            ofTaken.ClickButton();
        else
            questsList.SelectFirstButton();
    }

    public void ClearQuestsList()
    {
        // When the game is torn down, the manager may have gone first.
        if (QuestsManager.instance is not null)
        {
            // Taken quests are spared, since they go on after the window closes.
            foreach (var quest in offerQuests.Where(quest => !quest.IsTaken))
                quest.Refuse();
        }

        offerQuests.Clear();
        questsList.Clear();
    }

    public void SelectQuest(QuestInChainButton button)
    {
        var quest = button.questController;
        ShowViews(offer: !quest.IsTaken, current: quest.IsTaken);
        if (quest.IsTaken)
            curQuestPanel.SetQuestController(quest, StationKey);
        else
            offerQuestPanel.Redraw(quest, blocked: Quests.GetQuestByPlace(StationKey) is not null, OnTakeQuest);
    }

    /// <summary>
    /// QuestOfferInNPCPanel.Accept takes the quest before it calls this, so the clearing in Redraw
    /// spares it.
    /// </summary>
    public void OnTakeQuest() => Redraw();

    public void RefuseQuest()
    {
        curQuestPanel.QuestController?.Refuse();
        Redraw();
    }

    public void Track()
    {
        Quests.SetTrackedQuest(curQuestPanel.QuestController);
        curQuestPanel.buttonTrack.Interactable = false;
        questsList.RedrawTrackIcon();
    }

    public void RedrawPointersInButtons()
    {
        // Renews the pointers alone, without refusing and remaking the offers as Redraw would.
        Quests.GetQuestsWithTaskInNpcStation(StationKey, withTaskHere);
        questsList.RedrawPointers(withTaskHere);
    }

    public void Close() => npcStationPanel?.OnCloseQuestPanel();

    protected override void OnEnabled()
    {
        questsList.OnSelectButton += SelectQuest;
        EventManager.OnCompliteQuest += Redraw;
    }

    protected override void OnDisabled()
    {
        questsList.OnSelectButton -= SelectQuest;
        EventManager.OnCompliteQuest -= Redraw;
        ClearQuestsList();
    }

    private void ShowViews(bool offer, bool current)
    {
        offerQuestPanel.SceneObject.SetActive(offer);
        curQuestPanel.SceneObject.SetActive(current);
    }
}
