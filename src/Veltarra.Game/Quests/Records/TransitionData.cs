namespace Veltarra.Game.Quests;

/// <summary>A way out of a state. It is taken when all its objectives are met.</summary>
public sealed class TransitionData
{
    public string prevStateKey = "";

    /// <summary>Empty when it ends the quest.</summary>
    public List<string> nextStateKeys = [];
    public List<DinamicDataElement> dinamicDatas = [];
    public string endingKey = "";

    public bool HaveEnding => endingKey != "";
}
