namespace Veltarra.Game.Quests;

/// <summary>One stage of a quest, and the ways out of it.</summary>
public sealed class StateData
{
    public string key = "";
    public List<TransitionData> transitionDatas = [];
}
