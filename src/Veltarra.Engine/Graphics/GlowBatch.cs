namespace Veltarra.Engine.Graphics;

/// <summary>Soft quads that are drawn in one go.</summary>
public sealed class GlowBatch
{
    private GlowVertex[] vertices = new GlowVertex[256];
    private int count;

    /// <summary>Four for each quad, in order around it.</summary>
    public ReadOnlySpan<GlowVertex> Vertices => vertices.AsSpan(0, count);

    /// <summary>The same vertices, for a host that hands them on without copying them. It only reads them.</summary>
    public ArraySegment<GlowVertex> VertexArray => new(vertices, 0, count);

    internal void Clear() => count = 0;

    /// <param name="along">From the centre to one edge.</param>
    /// <param name="across">From the centre to the next edge.</param>
    internal void AddQuad(Vector3 center, Vector3 along, Vector3 across, Color color, GlowShape shape) =>
        AddBand(new BandEdge(center - along, across, color, -1), new BandEdge(center + along, across, color, 1), shape);

    internal void AddBand(in BandEdge from, in BandEdge to, GlowShape shape)
    {
        // Tens of thousands a frame in a battle, so they are written in place rather than added one at a time.
        if (count + 4 > vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);

        var quad = vertices.AsSpan(count, 4);
        quad[0] = new(from.Center - from.Across, new(from.Fade, -1), from.Color, shape);
        quad[1] = new(from.Center + from.Across, new(from.Fade, 1), from.Color, shape);
        quad[2] = new(to.Center + to.Across, new(to.Fade, 1), to.Color, shape);
        quad[3] = new(to.Center - to.Across, new(to.Fade, -1), to.Color, shape);
        count += 4;
    }
}
