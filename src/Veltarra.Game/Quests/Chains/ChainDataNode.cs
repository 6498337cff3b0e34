namespace Veltarra.Game.Quests;

/// <summary>The root of a chain graph.</summary>
public sealed class ChainDataNode : GraphNode
{
    public string key = "";
    public string placeNameKey = "";

    /// <summary>It may be started again once completed.</summary>
    public bool reusable;

    public ChainStepNode startingStep =>
        Input<ChainStepNode?>(nameof(startingStep), null) ?? throw new ContentException("The chain has no first step.");

    public void StartWith(ChainStepNode step) => Connect(nameof(startingStep), step, Ports.Output);
}
