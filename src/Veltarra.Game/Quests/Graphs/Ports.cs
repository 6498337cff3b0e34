namespace Veltarra.Game.Quests;

/// <summary>Lists of numbered input ports. A node keeps the value last read from each in a list of the same name.</summary>
internal static class Ports
{
    /// <summary>Every node of a quest or a chain has just this one output.</summary>
    public const string Output = "output";

    public static void Append<T>(this GraphNode node, List<T> values, string ports, GraphNode source, T unread)
    {
        node.Connect(GraphNode.Numbered(ports, values.Count), source, Output);
        values.Add(unread);
    }

    public static List<T> ReadAll<T>(this GraphNode node, List<T> values, string ports)
    {
        for (var i = 0; i < values.Count; i++)
            values[i] = node.Input(GraphNode.Numbered(ports, i), values[i]);
        return [.. values];
    }
}
