namespace Veltarra.Engine.Assets;

/// <summary>An asset made of connected nodes, which keep the order in which they were added.</summary>
public abstract class NodeGraph : SettingsAsset
{
    private readonly List<GraphNode> nodes = [];

    public IReadOnlyList<GraphNode> Nodes => nodes;

    public T Add<T>(T node)
        where T : GraphNode
    {
        node.Graph = this;
        nodes.Add(node);
        return node;
    }
}
