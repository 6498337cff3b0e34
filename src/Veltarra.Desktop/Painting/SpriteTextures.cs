using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;
using Texture = Veltarra.Engine.Graphics.Texture;

namespace Veltarra.Desktop.Painting;

/// <summary>
/// Uploads each picture once, premultiplied and with every smaller level, so that icons shrink cleanly. The levels
/// are made in the pixels that were read, since the icons' atlas alone is tens of megabytes.
/// </summary>
internal sealed class SpriteTextures(GraphicsDevice device) : IDisposable
{
    private const ulong EachChannel = 0x0001_0001_0001_0001;
    private const ulong LowBytes = 0xFF * EachChannel;

    /// <summary>Pictures being read and premultiplied on another core, which the first device to show one takes.</summary>
    private static readonly ConditionalWeakTable<Texture, Task<byte[]>> ReadingAhead = [];

    private readonly ConditionalWeakTable<Texture, Texture2D> uploaded = [];

    /// <summary>Starts reading a large picture on a spare core, so that its first showing only has to upload it.</summary>
    public static void ReadAhead(Texture texture) =>
        ReadingAhead.TryAdd(texture, Task.Run(() => Premultiplied(PixelsOf(texture))));

    public Texture2D Of(Texture texture)
    {
        if (!uploaded.TryGetValue(texture, out var found))
        {
            ReadingAhead.TryGetValue(texture, out var reading);
            uploaded.Add(texture, found = Upload(texture, reading));
            if (reading is not null)
            {
                ReadingAhead.Remove(texture);
                reading = null;

                // Its pixels are tens of megabytes, which the collector would otherwise hold while the rest loads.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
        }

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

    private static byte[] Premultiplied(byte[] pixels)
    {
        Premultiply(MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()));
        return pixels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Premultiply(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            var alpha = pixel >> 24;
            var scaled = Spread(pixel | 0xFF000000) * alpha;
            pixel = Gather((scaled + EachChannel + (scaled >> 8 & LowBytes)) >> 8); // That divides by 255.
        }
    }

    /// <summary>Shrinks the picture into the front of its own pixels, which it reads no sooner than it writes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Halve(Span<uint> pixels, ref int width, ref int height)
    {
        var (stride, right, below) = (width, width > 1 ? 1 : 0, height > 1 ? width : 0);
        (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = 2 * (y * stride + x);
                var upper = Spread(pixels[at]) + Spread(pixels[at + right]);
                var lower = Spread(pixels[at + below]) + Spread(pixels[at + below + right]);
                pixels[y * width + x] = Gather((upper + lower + 2 * EachChannel) >> 2);
            }
        }
    }

    /// <summary>Gives each channel sixteen bits, so that one sum or product serves all four.</summary>
    private static ulong Spread(uint pixel) => pixel & 0x00FF00FF | (ulong)(pixel & 0xFF00FF00) << 24;

    private static uint Gather(ulong channels) => (uint)(channels & LowBytes | (channels & LowBytes) >> 24);

    private Texture2D Upload(Texture source, Task<byte[]>? reading)
    {
        var pixels = reading?.GetAwaiter().GetResult() ?? Premultiplied(PixelsOf(source));
        var (width, height) = (source.Width, source.Height);
        var texture = new Texture2D(device, width, height, mipmap: true, SurfaceFormat.Color);
        var all = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        for (var level = 0; level < texture.LevelCount; level++)
        {
            texture.SetData(level, null, pixels, 0, width * height * sizeof(uint));
            Halve(all, ref width, ref height);
        }

        // A new texture stays bound behind the device's back, in place of the one that the waiting triangles need.
        device.Textures[0] = null;
        return texture;
    }
}
