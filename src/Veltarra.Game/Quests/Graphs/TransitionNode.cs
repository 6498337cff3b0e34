namespace Veltarra.Game.Quests;

/// <summary>A way out of a state: its objectives, and the states or the ending that it leads to.</summary>
public sealed class TransitionNode : GraphNode
{
    private const string EndingPort = "ending";

    public readonly TransitionData data = new();
    public List<DinamicDataElement> dinamicDatas = [];

    private readonly List<string> nextStateKeys = [];

    public void LeadTo(QuestStateNode state) => this.Append(nextStateKeys, nameof(nextStateKeys), state, "");

    public void EndWith(QuestEndingNode ending) => Connect(EndingPort, ending, Ports.Output);

    protected override object Output(string port)
    {
        data.nextStateKeys = this.ReadAll(nextStateKeys, nameof(nextStateKeys));
        data.dinamicDatas = [.. dinamicDatas];
        data.endingKey = Input<QuestEndingData?>(EndingPort, null)?.key ?? "";
        return data;
    }
}
