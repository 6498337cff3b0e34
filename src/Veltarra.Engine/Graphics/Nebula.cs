namespace Veltarra.Engine.Graphics;

/// <summary>Two kinds of glowing gas, with bright cores and lanes of dark dust.</summary>
/// <param name="Void">The colour of empty space.</param>
/// <param name="Seed">Another number gives other clouds.</param>
public sealed record Nebula(Color Void, Color Cool, Color Warm, Color Core, float Seed);
