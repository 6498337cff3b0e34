/*
 * Holds the nodes of one quest and, on loading, builds its data and rejects content that could not
 * be played through.
 */
namespace Veltarra.Game.Quests;

/// <summary>A hand-made quest, as states, transitions and endings connected to one data node.</summary>
public sealed class QuestGraph : NodeGraph
{
    public string key = "";

    /// <summary>Always the same object, brought up to date from the nodes.</summary>
    public QuestData Data => (GetOutputNode() ?? throw new ContentException("The quest has no data node.")).Read();

    public QuestDataNode? GetOutputNode() => Nodes.OfType<QuestDataNode>().FirstOrDefault();

    protected override void OnLoaded()
    {
        // Data reads the nodes anew at each access, so the result is kept for the checks below.
        var data = Data;
        data.key = key;
        if (data.startingStates.Count == 0)
            throw new ContentException("The quest has no state to start in. Add one.");

        foreach (var state in data.stateDatas)
        {
            // A state node fills its transitions when its output is read, so one that nothing
            // leads to still has none here.
            if (state.transitionDatas.Count == 0)
                throw new ContentException($"State \"{state.key}\" is never reached or never left. Connect it.");
            // Having both an ending and a next state fails, and so does having neither.
            if (state.transitionDatas.Exists(way => way.HaveEnding != (way.nextStateKeys.Count == 0)))
                throw new ContentException($"Each way out of \"{state.key}\" needs either a next state or an ending.");
            if (state.transitionDatas.Exists(way => way.dinamicDatas.Count == 0))
                throw new ContentException($"A way out of \"{state.key}\" has no objective. Give it one.");
        }
    }
}
