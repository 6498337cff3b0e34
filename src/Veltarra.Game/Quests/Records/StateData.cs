namespace Veltarra.Game.Quests;

/// <summary>One stage of a quest, and the ways out of it.</summary>
public sealed class StateData
{
    public string key = "";
    public List<TransitionData> transitionDatas = [];

    /// <summary>Also called when a saved game resumes in this state. A generated quest has none.</summary>
    public BindableEvent? OnStartState { get; set; }
    public BindableEvent? OnEndState { get; set; }
}
