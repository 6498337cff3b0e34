using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;
using Texture = Veltarra.Engine.Graphics.Texture;

namespace Veltarra.Desktop.Painting;

/// <summary>Uploads each picture once, premultiplied and with every smaller level, so that icons shrink cleanly.</summary>
internal sealed class SpriteTextures(GraphicsDevice device) : IDisposable
{
    private const int Channels = 4;

    private readonly ConditionalWeakTable<Texture, Texture2D> uploaded = [];

    public Texture2D Of(Texture texture)
    {
        if (!uploaded.TryGetValue(texture, out var found))
            uploaded.Add(texture, found = Upload(texture));
        return found;
    }

    public void Dispose()
    {
        foreach (var (_, texture) in uploaded)
            texture.Dispose();
    }

    private static byte[] PixelsOf(Texture texture) =>
        texture switch
        {
            PixelTexture painted => [.. painted.Pixels],
            PngTexture png => ImageResult.FromMemory(png.Read(), ColorComponents.RedGreenBlueAlpha).Data,
            _ => throw new ArgumentException($"{texture} has no pixels."),
        };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Premultiply(byte[] pixels)
    {
        for (var i = 0; i < pixels.Length; i += Channels)
        {
            for (var channel = 0; channel < 3; channel++)
                pixels[i + channel] = (byte)(pixels[i + channel] * pixels[i + 3] / 255);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static byte[] Halve(byte[] pixels, ref int width, ref int height)
    {
        var stride = width * Channels;
        var (right, below) = (width > 1 ? Channels : 0, height > 1 ? stride : 0);
        (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));

        var half = new byte[width * height * Channels];
        for (var (y, next) = (0, 0); y < height; y++)
        {
            for (var x = 0; x < width * Channels; x++)
            {
                var at = 2 * y * stride + 2 * x - x % Channels;
                half[next++] = (byte)(
                    (pixels[at] + pixels[at + right] + pixels[at + below] + pixels[at + below + right] + 2) / 4
                );
            }
        }

        return half;
    }

    private Texture2D Upload(Texture source)
    {
        var (width, height, pixels) = (source.Width, source.Height, PixelsOf(source));
        var texture = new Texture2D(device, width, height, mipmap: true, SurfaceFormat.Color);
        Premultiply(pixels);
        for (var level = 0; level < texture.LevelCount; level++)
        {
            texture.SetData(level, null, pixels, 0, pixels.Length);
            pixels = Halve(pixels, ref width, ref height);
        }

        // A new texture stays bound behind the device's back, in place of the one that the waiting triangles need.
        device.Textures[0] = null;
        return texture;
    }
}
