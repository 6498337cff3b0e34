namespace Veltarra.Engine.Graphics;

/// <summary>A point of light in a <see cref="DrawList"/>. Nothing beyond its range is lit.</summary>
public readonly record struct LightDraw(Vector3 Position, float Range, Color Color);
