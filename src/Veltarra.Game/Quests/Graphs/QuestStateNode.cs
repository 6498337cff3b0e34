/*
 * Holds one state and hands its key to whatever leads to it. Reading that output also completes
 * the state's data, so a state's transitions are up to date after the read, not before.
 */
namespace Veltarra.Game.Quests;

/// <summary>A state of a quest graph. Its output is the state's key.</summary>
public sealed class QuestStateNode : GraphNode
{
    public readonly StateData data = new();
    public BindableEvent? OnStartState;
    public BindableEvent? OnEndState;

    private readonly List<TransitionData> transitionDatas = [];

    public StateData GetStateData() => data;

    public void LeaveBy(TransitionNode way) => this.Append(transitionDatas, nameof(transitionDatas), way, new());

    public override string ToString() => $"State \"{data.key}\"";

    protected override object Output(string port)
    {
        data.transitionDatas = this.ReadAll(transitionDatas, nameof(transitionDatas));
        // A transition node does not know which state it leaves, so that is set here.
        foreach (var transition in data.transitionDatas)
            transition.prevStateKey = data.key;
        (data.OnStartState, data.OnEndState) = (OnStartState, OnEndState);
        return data.key;
    }
}
