namespace Veltarra.Game.Quests;

/// <summary>A sequence of hand-made quests, in which the ending of each decides the next.</summary>
public sealed class ChainGraph : NodeGraph
{
    public string key = "";

    private ChainDataNode? data;

    public List<ChainStepNode> steps { get; private set; } = [];

    public ChainDataNode Data =>
        data ??=
            Nodes.OfType<ChainDataNode>().FirstOrDefault() ?? throw new ContentException("The chain has no data node.");

    public string ChainName => LocalizationManager.Localize(Data.placeNameKey);

    public void StartStepByKey(string stepKey)
    {
        if (steps.Find(step => step.key == stepKey) is { } step)
            step.StartStep();
        else
            Log.Error($"The chain {key} has no step \"{stepKey}\".");
    }

    public void EndStepByQuestKey(string questKey) => steps.Find(step => step.quest.key == questKey)?.EndStep();

    /// <summary>Tells each quest its chain, where its endings lead, and whether it can be refused.</summary>
    protected override void OnLoaded()
    {
        Data.key = key;
        steps = [.. Nodes.OfType<ChainStepNode>()];
        foreach (var unnamed in steps.Where(step => step.key == ""))
            unnamed.key = FirstFreeStepKey();
        foreach (var step in steps)
            step.Adopt(Data);
    }

    private string FirstFreeStepKey() =>
        Enumerable
            .Range(1, steps.Count)
            .Select(n => $"Step_{n}")
            .First(free => !steps.Exists(step => step.key == free));
}
