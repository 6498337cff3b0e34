namespace Veltarra.Engine.Graphics;

/// <summary>A picture kept as a PNG file, which is read only when a host draws it.</summary>
public sealed class PngTexture(string name, int width, int height, Func<byte[]> read) : Texture(name, width, height)
{
    public byte[] Read() => read();
}
