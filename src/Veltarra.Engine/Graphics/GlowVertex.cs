namespace Veltarra.Engine.Graphics;

/// <summary>A corner of a soft quad: a particle, or a piece of a line.</summary>
/// <param name="Corner">From (-1, -1) to (1, 1). Lines keep x at 0, so they fade only across.</param>
public readonly record struct GlowVertex(Vector3 Position, Vector2 Corner, Color Color, GlowShape Shape);
