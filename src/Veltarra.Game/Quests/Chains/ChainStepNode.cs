namespace Veltarra.Game.Quests;

/// <summary>One quest of a chain, with the dialogue that comes before its offer.</summary>
public sealed class ChainStepNode : GraphNode
{
    /// <summary>In <see cref="routes"/>: every ending that has no entry of its own.</summary>
    public const string AnyEnding = "";

    public string key = "";
    public required QuestGraph quest;
    public DialogueConstructor? dialogue;
    public BindableEvent? OnStartStep;
    public BindableEvent? OnEndStep;

    /// <summary>The step that follows, by the key of the quest's ending.</summary>
    public readonly Dictionary<string, ChainStepNode> routes = [];

    /// <summary>By the index of the quest's ending. None completes the chain.</summary>
    public ChainStepNode?[] nextSteps { get; private set; } = [];

    public void StartStep()
    {
        OnStartStep?.Invoke();
        QuestsManager.Current.OfferTakeQuest(quest, dialogue);
    }

    public void EndStep() => OnEndStep?.Invoke();

    internal void Adopt(ChainDataNode chain)
    {
        var data = quest.Data;
        if (data.HaveChain)
            throw new ContentException($"{quest} is a step of {data.chainKey} already. Use each quest once.");
        if (routes.Keys.Except([AnyEnding, .. data.endings.Select(ending => ending.key)]).FirstOrDefault() is { } stray)
            throw new ContentException($"{quest} has no ending \"{stray}\".");

        data.chainKey = data.placeKey = chain.key;
        data.necessary |= this != chain.startingStep;
        nextSteps = [.. data.endings.Select(StepAfter)];
        foreach (var (ending, next) in data.endings.Zip(nextSteps))
            ending.nextStepKey = next?.key ?? "";
    }

    protected override object Output(string port) => this;

    private ChainStepNode? StepAfter(QuestEndingData ending) =>
        routes.GetValueOrDefault(ending.key) ?? routes.GetValueOrDefault(AnyEnding);
}
