namespace Veltarra.Engine.Assets;

/// <summary>A node whose input ports pull their values from other nodes' outputs, afresh at every read.</summary>
public abstract class GraphNode
{
    private readonly Dictionary<string, (GraphNode Node, string Port)> inputs = [];
    private bool beingRead;

    public NodeGraph Graph { get; internal set; } = null!;

    /// <summary>The name of one port in a numbered list of ports.</summary>
    public static string Numbered(string port, int index) => $"{port} {index}";

    public void Connect(string inputPort, GraphNode source, string outputPort) =>
        inputs[inputPort] = (source, outputPort);

    /// <summary>What is connected to the port, or <paramref name="unconnected"/>.</summary>
    /// <exception cref="ContentException">The connections lead round in a loop.</exception>
    public T Input<T>(string port, T unconnected) =>
        inputs.TryGetValue(port, out var source) && source.Node.Pull(source.Port) is T value ? value : unconnected;

    protected virtual object? Output(string port) => null;

    private object? Pull(string port)
    {
        if (beingRead)
            throw new ContentException($"{this} leads back to itself. Take the loop out.");

        beingRead = true;
        try
        {
            return Output(port);
        }
        finally
        {
            beingRead = false;
        }
    }
}
