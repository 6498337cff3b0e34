/*
 * Collects the graph's states and endings into one QuestData, which is reused from read to read.
 */
namespace Veltarra.Game.Quests;

/// <summary>The root of a quest graph. Reading it pulls in every state that its starting states lead to.</summary>
public sealed class QuestDataNode : GraphNode
{
    public readonly QuestData data = new();

    private readonly List<string> startingStates = [];

    public void StartIn(QuestStateNode state) => this.Append(startingStates, nameof(startingStates), state, "");

    internal QuestData Read()
    {
        data.stateDatas = [.. Graph.Nodes.OfType<QuestStateNode>().Select(node => node.GetStateData())];
        data.endings = [.. Graph.Nodes.OfType<QuestEndingNode>().Select(node => node.GetQndingData())];
        // Numbers run over the nameless alone: with one named state and two nameless, the latter
        // become State_0 and State_1.
        foreach (var (number, state) in data.stateDatas.FindAll(state => state.key == "").Index())
            state.key = $"State_{number}";
        foreach (var (number, ending) in data.endings.FindAll(ending => ending.key == "").Index())
            ending.key = $"End_{number}";

        // Comes last, because the ports hand out state keys, which must have been filled in by
        // now.
        data.startingStates = this.ReadAll(startingStates, nameof(startingStates));
        return data;
    }
}
