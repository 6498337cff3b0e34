namespace Veltarra.Game.Quests;

/// <summary>Runs one quest: holds its current states, moves it on, and takes, refuses and completes it.</summary>
public sealed partial class QuestController : Component
{
    private const string FirstTutorialQuest = "TutorChain_Q1";

    public readonly List<State> states = [];

    private State[] curStates = [];

    public IReadOnlyList<State> CurStates => curStates;

    public QuestData data { get; private set; } = new();
    public QuestSaveData saveData { get; private set; } = new();

    /// <summary>Grows whenever the objectives' lines may read differently, so that a view can skip a redraw.</summary>
    public int Revision { get; private set; }

    public bool IsGenerated => data.isGenerated;
    public bool IsTaken => saveData.IsTaken;
    public bool IsReady => saveData.questState == QuestState.readyToComplite;

    private QuestChainSaveData? ChainRecord => GameManager.GameInfo.GetChainSave(data.ChainRecordKey);

    public void Init(QuestData definition) => Init(new QuestSaveData(), definition);

    /// <summary>Resumes the quest. Progress that the record lacks starts fresh, and an unknown state restarts it.</summary>
    public void Init(QuestSaveData saved, QuestData definition)
    {
        (saveData, data) = (saved, definition);
        if (IsTaken && !IsReady && !KnowsSavedStates())
            (saveData.stateSaves, saveData.curStateKeys) = ([], [.. data.startingStates]);

        foreach (var (i, stateData) in data.stateDatas.Index())
        {
            var state = SceneObject.AddChild($"State {stateData.key}").Add(new State());
            state.Init(stateData, saveData.stateSaves.AtOrAppend(i, () => new()), this);
            states.Add(state);
        }

        SaveLoad.OnPreSave += UpdateSaveDatas;
        if (!IsTaken)
            return;

        ToState(IsReady ? [] : saveData.curStateKeys);
        ActivateEndingsTransitions();
    }

    public void Take()
    {
        if (!IsGenerated)
        {
            LogTutorialQuest("StepOfTutorialQuest_Start");
            ChainRecord?.activeQuests.Add(data.key);
        }

        saveData.questState = QuestState.inProgress;
        ToState([.. data.startingStates]);
        ActivateEndingsTransitions();
        EventManager.OnTakeNewQuest?.Invoke();
    }

    /// <summary>Refusing a quest of a chain refuses the whole chain.</summary>
    public void Refuse()
    {
        ChainRecord?.activeQuests.Remove(data.key);
        if (data.HaveChain)
            QuestsManager.RefuseChain(ChainRecord);
        QuestsManager.Current.RemoveQuest(this);
    }

    /// <summary>Pays the ending that was reached, and goes on with the chain.</summary>
    public void Complite()
    {
        var ending = saveData.finalEnding;
        foreach (var reward in ending.rewards)
            GameManager.Current.AddItemToInventory(reward.key, reward.count);

        data.Chain?.EndStepByQuestKey(data.key);
        if (ending.nextStepKey != "")
            data.Chain?.StartStepByKey(ending.nextStepKey);

        if (IsGenerated)
        {
            AdvertManager.LogEvent("CompliteQuest_NpcStation");
            QuestsManager.RemoveQuestFromNpcStation(data.key);
        }
        else
        {
            RecordCompletion();
        }

        QuestsManager.Current.RemoveQuest(this);
        EventManager.OnCompliteQuest?.Invoke();
    }

    /// <summary>Leaves every current state and enters these. With none the quest is ready to be completed.</summary>
    public void ToState(string[] stateKeys)
    {
        LogTutorialState("StepOfTutorPart_1_End");
        foreach (var state in curStates)
            state.Exit();

        saveData.curStateKeys = stateKeys;
        if (stateKeys.Length == 0)
            ReadyToComplite();
        else
            Enter(Array.ConvertAll(stateKeys, key => states.First(state => state.data.key == key)));
        EventManager.OnChangewQuestStae?.Invoke();
    }

    public void End(Transition from)
    {
        saveData.finalEnding = data.endings.Find(ending => ending.key == from.data.endingKey) ?? new();
        ToState([]);
    }

    public void ReadyToComplite()
    {
        saveData.questState = QuestState.readyToComplite;
        GeneralUI.Current.SwitchQuestEndPanel(this);
        EventManager.OnQuestReadyToComplite?.Invoke(this);
    }

    /// <summary>A transition with an ending is live whichever state is current.</summary>
    public void ActivateEndingsTransitions()
    {
        foreach (var state in states)
            state.ActivateTransitionsWithEnding();
    }

    public void UpdateSaveDatas()
    {
        foreach (var state in states)
            state.UpdateSaveDatas();
    }

    /// <summary>Also stops the endings of states that are not current.</summary>
    public void ExitFromAllDinamic()
    {
        foreach (var transition in AllTransitions)
            transition.Exit();
    }

    public void Deinit() => ExitFromAllDinamic();

    public void ExitFromAllDinamicByRemoveQuests()
    {
        foreach (var objective in CurrentObjectives.ToList())
        {
            objective.Exit();
            objective.Remove();
        }

        ExitFromAllDinamic();
    }

    /// <param name="progressed">False for a test that changes nothing the player reads.</param>
    public void OnChangeDinamicData(bool progressed = true)
    {
        if (progressed)
            Revision++;
        EventManager.OnChangeQuestDinamicData?.Invoke(this);
    }

    protected override void OnDestroyed() => SaveLoad.OnPreSave -= UpdateSaveDatas;

    private bool KnowsSavedStates() =>
        saveData.curStateKeys.Length > 0
        && saveData.curStateKeys.All(key => data.stateDatas.Exists(state => state.key == key));

    private void Enter(State[] next)
    {
        curStates = next;
        LogTutorialState("StepOfTutorPart_1_Start");

        // An objective that is met already moves the quest on from inside Enter.
        foreach (var state in next.TakeWhile(_ => curStates == next && !IsReady))
            state.Enter();
    }

    private void RecordCompletion()
    {
        LogTutorialQuest("StepOfTutorialQuest_Done");
        if (ChainRecord is not { } record)
            return;

        record.activeQuests.Remove(data.key);
        record.complitedQuests.Add(data.key);
        if (data.HaveChain && saveData.finalEnding.nextStepKey == "")
            QuestsManager.CompliteChain(record);
    }

    private void LogTutorialQuest(string eventKey)
    {
        if (data.chainKey == QuestChainSaveData.TutorialKey)
            AdvertManager.LogEvent(eventKey, new() { ["StepOfTutorial"] = data.key });
    }

    private void LogTutorialState(string eventKey)
    {
        if (data.key == FirstTutorialQuest && curStates is [var first, ..])
            AdvertManager.LogEvent(eventKey, new() { ["StepOfTutorPartKey"] = first.data.key });
    }
}
