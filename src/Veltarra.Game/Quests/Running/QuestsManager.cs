/*
 * Holds quests as child controllers and ties them to their save records. A new quest goes through
 * CreateQuestController and AddNewQuest, while Init rebuilds a saved one through StartSavedQuest
 * and reuses its record. Controller and record share one QuestSaveData object, so progress reaches
 * the record without copying, and RemoveQuest finds the record by that reference. After Init, the
 * take and complete events keep the tracked quest up to date, and the track flag carries the
 * choice into the save.
 */
namespace Veltarra.Game.Quests;

/// <summary>Owns every quest that is offered or taken, and keeps their records in the save in step.</summary>
public sealed partial class QuestsManager : Component
{
    public readonly List<QuestController> currentQuests = [];

    public static QuestsManager? instance
    {
        get => field.OrNull();
        private set;
    }

    public static QuestsManager Current =>
        instance ?? throw new InvalidOperationException("No QuestsManager is in play.");

    /// <summary>The quest that the box, the pointers and the highlights follow.</summary>
    public QuestController? TrackedQuest { get; private set; }

    private static GameInfo GameInfo => GameManager.GameInfo;

    public static void CompliteChain(QuestChainSaveData? record)
    {
        if (record?.key == QuestChainSaveData.TutorialKey)
            AdvertManager.LogEvent("CompliteTutorial_1");
        record?.complited = true;
    }

    public static void RefuseChain(QuestChainSaveData? record) => record?.refused = true;

    /// <summary>Resumes the saved quests. The record of one that no longer exists is kept.</summary>
    public void Init()
    {
        // Untaken generated offers go first, so that they are not resumed; untaken hand-made ones
        // stay and are offered again once a scene has started.
        DropUntakenGeneratedRecords();
        // Loops over a copy, because resuming a state invokes OnStartState, and a handler that
        // adds or removes a quest would change the list under the loop.
        foreach (var record in GameInfo.preparedQuests.ToList())
        {
            if (QuestsStorage.GetQuestGraphByKey(record.questGraphKey) is { } graph)
                StartSavedQuest(record.saveData, graph.Data);
        }

        foreach (var record in GameInfo.generatedQuests.ToList())
            StartSavedQuest(record.saveData, record.questData);

        CheckSetTrackedQuest();
        EventManager.OnTakeNewQuest += CheckSetTrackedQuest;
        EventManager.OnCompliteQuest += CheckSetTrackedQuest;
        // CheckWaitOfferQuest drops both subscriptions, so just the first scene to start, area or
        // station, triggers it.
        EventManager.OnEndStartAreaScene += CheckWaitOfferQuest;
        EventManager.OnEndStartStationScene += CheckWaitOfferQuest;
    }

    public void StartSavedQuest(QuestSaveData saveData, QuestData data)
    {
        var quest = AddController(data.key);
        quest.Init(saveData, data);
        currentQuests.Add(quest);
        EventManager.OnQuestAddedToManager?.Invoke();
    }

    public QuestController CreateQuestController(QuestGraph graph) => CreateQuestController(graph.Data);

    public QuestController CreateQuestController(QuestData data)
    {
        if (data.key == "")
            data.key = GenerateQuestKey();
        var quest = AddController(data.key);
        quest.Init(data);
        return quest;
    }

    public void AddNewQuest(QuestController quest, bool generated)
    {
        currentQuests.Add(quest);
        // A generated record holds the whole definition, while a hand-made one stores the key by
        // which Init finds the graph in QuestsStorage.
        if (generated)
            GameInfo.generatedQuests.Add(new() { questData = quest.data, saveData = quest.saveData });
        else
            GameInfo.preparedQuests.Add(new() { questGraphKey = quest.data.key, saveData = quest.saveData });

        if (!quest.IsGenerated)
            OpenChainRecord(quest.data.ChainRecordKey);
    }

    public void OfferTakeQuest(QuestGraph graph, DialogueConstructor? dialogue) =>
        Offer(CreateQuestController(graph), dialogue, generated: false);

    public void OfferTakeQuest(QuestData data, DialogueConstructor? dialogue) =>
        Offer(CreateQuestController(data), dialogue, generated: true);

    public void StartNewChain(DialogueConstructor? dialogue, ChainGraph chain) =>
        OfferTakeQuest(chain.Data.startingStep.quest, dialogue);

    public void ShowPanelNewQuest(QuestController quest, bool setAsNext) =>
        GeneralUI.Current.SwitchQuestOfferPanel(quest, setAsNext);

    /// <summary>Queues the first hand-made offer that has had no answer yet.</summary>
    public void CheckWaitOfferQuest()
    {
        StopWaitingForScene();
        if (currentQuests.Find(quest => !quest.IsTaken && !quest.IsGenerated) is { } waiting)
            ShowPanelNewQuest(waiting, setAsNext: false);
    }

    public void CheckSetTrackedQuest()
    {
        var taken = GetTakenQuests();
        // A flagged quest wins over list order: with A flagged, taking B leaves A tracked. With no
        // flag the first taken quest gets it, and with nothing taken the choice is null.
        var choice = taken.Find(quest => quest.saveData.track) ?? taken.FirstOrDefault();
        choice?.saveData.track = true;
        if (choice == TrackedQuest)
            return;

        TrackedQuest = choice;
        EventManager.OnChangeTrackedQuest?.Invoke();
    }

    public void SetTrackedQuest(QuestController? quest)
    {
        if (quest == TrackedQuest)
            return;

        // Without clearing the old flag, CheckSetTrackedQuest could later find the earlier quest
        // first and switch back to it.
        TrackedQuest?.saveData.track = false;
        TrackedQuest = quest;
        quest?.saveData.track = true;
        EventManager.OnChangeTrackedQuest?.Invoke();
    }

    public List<QuestController> GetTakenQuests() => currentQuests.FindAll(quest => quest.IsTaken);

    public void RemoveQuest(QuestController quest)
    {
        // The records and the list entry go before tracking picks a successor, because the removed
        // quest still counts as taken and could be chosen again. Its object is destroyed last,
        // after its objectives have stopped and listeners have been told.
        GameInfo.generatedQuests.RemoveAll(record => record.saveData == quest.saveData);
        GameInfo.preparedQuests.RemoveAll(record => record.saveData == quest.saveData);
        currentQuests.Remove(quest);
        if (quest == TrackedQuest)
            SetTrackedQuest(GetTakenQuests().FirstOrDefault());

        quest.ExitFromAllDinamicByRemoveQuests();
        EventManager.OnRemoveQuest?.Invoke();
        quest.SceneObject.Destroy();
    }

    protected override void OnCreated()
    {
        // A second manager destroys its own object and leaves instance alone. Its OnDestroyed then
        // unsubscribes handlers bound to itself, so those of the first remain.
        if (instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        SceneObject.MakePersistent();
    }

    protected override void OnDestroyed()
    {
        // Counting down lets a quest leave the list during its exit without another being skipped.
        for (var i = currentQuests.Count - 1; i >= 0; i--)
            currentQuests[i].ExitFromAllDinamic();
        EventManager.OnTakeNewQuest -= CheckSetTrackedQuest;
        EventManager.OnCompliteQuest -= CheckSetTrackedQuest;
        StopWaitingForScene();
    }

    /// <summary>A chain that was completed or refused starts over.</summary>
    private static void OpenChainRecord(string key)
    {
        // A record still in progress is left as it is, so a later quest of the chain keeps the
        // lists of active and completed quests.
        var record = GameInfo.GetChainSave(key);
        if (record is null)
        {
            GameInfo.questsChains.Add(new(key));
        }
        else if (record.complited || record.refused)
        {
            record.complitedQuests.Clear();
            record.activeQuests.Clear();
            record.complited = record.refused = false;
        }
    }

    private QuestController AddController(string key) => SceneObject.AddChild(key).Add(new QuestController());

    private void Offer(QuestController quest, DialogueConstructor? dialogue, bool generated)
    {
        // Registered before a panel opens, so a hand-made offer left unanswered is already
        // recorded for CheckWaitOfferQuest to find.
        AddNewQuest(quest, generated);
        if (dialogue is null)
            ShowPanelNewQuest(quest, setAsNext: false);
        else
            GeneralUI.Current.SwitchDialoguePanel(dialogue, true, () => ShowPanelNewQuest(quest, setAsNext: true));
    }

    private void StopWaitingForScene()
    {
        EventManager.OnEndStartAreaScene -= CheckWaitOfferQuest;
        EventManager.OnEndStartStationScene -= CheckWaitOfferQuest;
    }
}
