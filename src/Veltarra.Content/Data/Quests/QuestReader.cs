/*
 * Turns a quest's content node into the nodes and links of one graph. Read adds the root, then the
 * endings, then all states, and only then the ways between them, because a way looks up its
 * targets by name in the two dictionaries. Both dictionaries belong to a single run, so each graph
 * needs its own reader.
 */
namespace Veltarra.Content.Data;

/// <summary>Builds a quest's graph from its file. Unless told otherwise, a state leads to the one written below it.</summary>
internal sealed class QuestReader(QuestGraph graph)
{
    /// <summary>Where the journal lists a quest that names no place.</summary>
    private const string SideJobs = "SideJobs";

    /// <summary>
    /// The order is that of the file and carries meaning: it decides which state lies below another
    /// and which one starts the quest. Adding a name twice throws.
    /// </summary>
    private readonly OrderedDictionary<string, QuestStateNode> states = [];
    private readonly OrderedDictionary<string, QuestEndingNode> endings = [];

    public void Read(ContentNode node)
    {
        var root = graph.Add(new QuestDataNode());
        (root.data.nameKey, root.data.descriptionKey) = ($"{graph.key}_name", $"{graph.key}_desc");
        (root.data.placeKey, root.data.placeNameKey) = (SideJobs, $"{SideJobs}_name");
        node.Fill(root.data, "states", "start", "endings", "rewards");
        ReadEndings(node);

        var written = node.Needed("states").Entries;
        foreach (var (name, state) in written)
            states.Add(name, ReadState(name, state));
        foreach (var (name, state) in written)
        {
            // A state without "ways" is itself its only way. The last state has nothing below it,
            // so ElementAtOrDefault gives null there.
            foreach (var way in state["ways"]?.Items ?? [state])
                states[name].LeaveBy(ReadWay(way, below: states.Values.ElementAtOrDefault(states.IndexOf(name) + 1)));
        }

        foreach (var state in node["start"] is { } start ? StatesNamed(start) : states.Values.Take(1))
            root.StartIn(state);
    }

    private void ReadEndings(ContentNode node)
    {
        if (node["endings"] is not { } written)
        {
            // A quest without written endings gets a single one, "Done", which holds the quest's
            // rewards.
            AddEnding("Done", new() { rewards = node["rewards"]?.Read<List<ItemBatch>>() ?? [] });
            return;
        }

        if (node["rewards"] is { } stray)
            throw stray.Fault("a quest with endings has its rewards in them.");
        foreach (var (name, ending) in written.Entries)
            AddEnding(name, ending.Read<QuestEndingData>());
    }

    private void AddEnding(string name, QuestEndingData ending)
    {
        ending.key = name;
        endings.Add(name, graph.Add(new QuestEndingNode { data = ending }));
    }

    private QuestStateNode ReadState(string name, ContentNode node)
    {
        // A state holds either a list of ways or the fields of one way, never both.
        node.Allow(node["ways"] is null ? ["onStart", "onEnd", "do", "next", "ending"] : ["onStart", "onEnd", "ways"]);
        foreach (var way in node["ways"]?.Items ?? [])
            way.Allow("do", "next", "ending");

        return graph.Add(
            new QuestStateNode
            {
                data = { key = name },
                OnStartState = node["onStart"]?.Read<BindableEvent>(),
                OnEndState = node["onEnd"]?.Read<BindableEvent>(),
            }
        );
    }

    private TransitionNode ReadWay(ContentNode node, QuestStateNode? below)
    {
        var way = graph.Add(new TransitionNode { dinamicDatas = node.Needed("do").Read<List<DinamicDataElement>>() });
        var (next, ending) = (node["next"], node["ending"]);
        foreach (var state in next is null ? [] : StatesNamed(next))
            way.LeadTo(state);

        // An ending may stand beside "next". With neither, states A, B and C run from A to B to C,
        // and C ends the quest if there is exactly one ending; with several, none is chosen for
        // it.
        if (ending is not null)
            way.EndWith(ending.Pick("ending", endings));
        else if (next is null && below is not null)
            way.LeadTo(below);
        else if (next is null && endings.Count == 1)
            way.EndWith(endings.GetAt(0).Value);
        return way;
    }

    private IEnumerable<QuestStateNode> StatesNamed(ContentNode names) =>
        (names.IsList ? names.Items : [names]).Select(name => name.Pick("state", states));
}
