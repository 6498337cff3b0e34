namespace Veltarra.Engine.Graphics;

/// <summary>A corner of a triangle. A facet's three corners share a normal; smooth surfaces vary it.</summary>
/// <param name="Glow">0 is lit paint and 1 shines by itself in full colour. Above that it burns towards white.</param>
/// <param name="Gloss">From 0 for rock to 1 for glass and polished metal.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0, float Gloss = 0);
