namespace Veltarra.Game.Quests;

/// <summary>A quest's progress. Its lists mirror those of the definition, entry for entry.</summary>
public sealed class QuestSaveData
{
    public bool track;

    /// <summary>The journal has been opened since it appeared.</summary>
    public bool isReaded;
    public QuestState questState = QuestState.notTaken;
    public string[] curStateKeys = [];
    public List<StatesSaveData> stateSaves = [];
    public QuestEndingData finalEnding = new();

    public bool IsTaken => questState is QuestState.inProgress or QuestState.readyToComplite;
}

public enum QuestState
{
    notTaken = 0,
    inProgress = 1,
    readyToComplite = 2,
}

public sealed class StatesSaveData
{
    public List<TransitionSaveData> transitionSaves = [];
}

public sealed class TransitionSaveData
{
    public List<DinamicSaveElement> dinamicSaves = [];
}

/// <summary>An objective's own progress, as JSON.</summary>
public sealed class DinamicSaveElement(string dinamicSaveData)
{
    public string dinamicSaveData = dinamicSaveData;
}
