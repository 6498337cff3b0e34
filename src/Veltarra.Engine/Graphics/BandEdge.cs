namespace Veltarra.Engine.Graphics;

/// <summary>A cut across a band of light.</summary>
/// <param name="Across">From its centre to one side.</param>
/// <param name="Fade">0 along the band, and 1 at the tip of a rounded end.</param>
internal readonly record struct BandEdge(Vector3 Center, Vector3 Across, Color Color, float Fade = 0);
