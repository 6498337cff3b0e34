namespace Veltarra.Engine.Graphics;

/// <summary>The picture of the camera that has it as its target. Its colours come multiplied by their alpha.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height);
