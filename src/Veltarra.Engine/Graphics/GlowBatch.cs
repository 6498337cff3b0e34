using System.Runtime.InteropServices;

namespace Veltarra.Engine.Graphics;

/// <summary>Soft quads that are drawn in one go.</summary>
public sealed class GlowBatch
{
    private readonly List<GlowVertex> vertices = [];

    /// <summary>Four for each quad, in order around it.</summary>
    public ReadOnlySpan<GlowVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal void Clear() => vertices.Clear();

    /// <param name="along">From the centre to one edge.</param>
    /// <param name="across">From the centre to the next edge.</param>
    internal void AddQuad(Vector3 center, Vector3 along, Vector3 across, Color color, GlowShape shape) =>
        AddBand(new BandEdge(center - along, across, color, -1), new BandEdge(center + along, across, color, 1), shape);

    internal void AddBand(in BandEdge from, in BandEdge to, GlowShape shape)
    {
        vertices.Add(new(from.Center - from.Across, new(from.Fade, -1), from.Color, shape));
        vertices.Add(new(from.Center + from.Across, new(from.Fade, 1), from.Color, shape));
        vertices.Add(new(to.Center + to.Across, new(to.Fade, 1), to.Color, shape));
        vertices.Add(new(to.Center - to.Across, new(to.Fade, -1), to.Color, shape));
    }
}
