namespace Veltarra.Engine.Graphics;

/// <summary>
/// Triangles that never change, three vertices each, to be shared by any number of renderers.
/// The front of a triangle (a, b, c) is the side that <c>Cross(b - a, c - a)</c> points to.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;

    public Mesh(Vertex[] vertices)
    {
        if (vertices.Length % 3 != 0)
            throw new ArgumentException("A mesh has three vertices for each triangle.", nameof(vertices));

        this.vertices = vertices;
        Bounds = vertices is [var first, ..] ? new Bounds(first.Position, default) : default;
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
        foreach (var vertex in vertices)
            Radius = MathF.Max(Radius, Vector3.Distance(vertex.Position, Bounds.Center));
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>The same vertices, for a host that hands them on without copying them.</summary>
    public ReadOnlyMemory<Vertex> VertexMemory => vertices;
    public int TriangleCount => vertices.Length / 3;
    public Bounds Bounds { get; }

    /// <summary>Of the sphere about the centre of <see cref="Bounds"/> that holds every vertex.</summary>
    public float Radius { get; }

    /// <summary>The same shape with fewer triangles, which may have a coarser one in its turn.</summary>
    public Mesh? Coarser { get; init; }

    /// <summary>The coarsest level whose facets still look small at this radius on the screen.</summary>
    /// <param name="screenRadius">As a share of the picture's height.</param>
    public Mesh LevelFor(float screenRadius)
    {
        // A ball with a radius of a tenth of the picture is content with 300 triangles. Small ones are judged by
        // their outline instead, which would turn angular long before their facets looked large.
        const float TrianglesPerArea = 30_000;
        const float TrianglesPerOutline = 1_800;

        var wanted = screenRadius * MathF.Max(screenRadius * TrianglesPerArea, TrianglesPerOutline);
        var level = this;
        while (level.Coarser is { } coarser && coarser.TriangleCount >= wanted)
            level = coarser;
        return level;
    }
}
