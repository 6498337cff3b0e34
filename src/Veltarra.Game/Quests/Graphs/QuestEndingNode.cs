/*
 * Hands its own QuestEndingData to readers, so a key set later reaches them.
 */
namespace Veltarra.Game.Quests;

public sealed class QuestEndingNode : GraphNode
{
    public QuestEndingData data = new();

    public QuestEndingData GetQndingData() => data;

    protected override object Output(string port) => data;
}
