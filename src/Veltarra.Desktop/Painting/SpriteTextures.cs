using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;
using Texture = Veltarra.Engine.Graphics.Texture;

namespace Veltarra.Desktop.Painting;

/// <summary>
/// Uploads each picture once, premultiplied and with every smaller level, so that icons shrink cleanly. The levels
/// are made in the pixels that were read, since the icons' atlas alone is tens of megabytes. A picture whose greys
/// its <see cref="CellShade"/> foretells keeps only its alpha, a quarter of the size, and the painter shades it.
/// </summary>
internal sealed class SpriteTextures(GraphicsDevice device) : IDisposable
{
    private const ulong EachChannel = 0x0001_0001_0001_0001;
    private const ulong LowBytes = 0xFF * EachChannel;

    /// <summary>In pixels: a picture at least this large is collected as soon as it is uploaded.</summary>
    private const int LargePicture = 2048 * 2048;

    /// <summary>Pictures being read and premultiplied on another core, which the first device to show one takes.</summary>
    private static readonly ConditionalWeakTable<Texture, Task<Pixels>> ReadingAhead = [];

    private readonly ConditionalWeakTable<Texture, Uploaded> uploaded = [];

    /// <summary>Starts reading a large picture on a spare core, so that its first showing only has to upload it.</summary>
    public static void ReadAhead(Texture texture) => ReadingAhead.TryAdd(texture, Task.Run(() => Read(texture)));

    public Uploaded Of(Texture texture)
    {
        if (!uploaded.TryGetValue(texture, out var found))
        {
            ReadingAhead.TryGetValue(texture, out var reading);
            uploaded.Add(texture, found = Upload(texture, reading));
            if (reading is not null)
            {
                ReadingAhead.Remove(texture);
                reading = null;

                // The atlas's pixels are tens of megabytes, which the collector would otherwise hold while the rest
                // loads. A portrait's megabyte is not worth stopping a frame for.
                if (texture.Width * texture.Height >= LargePicture)
                    GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
        }

        return found;
    }

    public void Dispose()
    {
        foreach (var (_, texture) in uploaded)
            texture.Texture.Dispose();
    }

    private static byte[] PixelsOf(Texture texture) =>
        texture switch
        {
            PixelTexture painted => painted.Hand(),
            PngTexture png => ImageResult.FromMemory(png.Read(), ColorComponents.RedGreenBlueAlpha).Data,
            _ => throw new ArgumentException($"{texture} has no pixels."),
        };

    private static Pixels Read(Texture texture)
    {
        if (texture is PngTexture { Shade: { } shade } png && AlphaOf(png, shade) is { } alpha)
            return new Pixels(alpha, shade);

        var pixels = PixelsOf(texture);
        Premultiply(MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()));
        return new Pixels(pixels, null);
    }

    /// <summary>The alpha alone, read a row at a time, if its shade foretells every grey.</summary>
    private static byte[]? AlphaOf(PngTexture png, CellShade shade)
    {
        var (width, height) = (png.Width, png.Height);
        var alpha = new byte[width * height];
        return PngRows.Read(
            png.Read(),
            width,
            height,
            (row, y) => shade.TakeAlpha(row, y, alpha.AsSpan(y * width, width))
        )
            ? alpha
            : null;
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

    /// <summary>As <see cref="Halve"/>, for one byte a pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void HalveAlpha(Span<byte> pixels, ref int width, ref int height)
    {
        var (stride, right, below) = (width, width > 1 ? 1 : 0, height > 1 ? width : 0);
        (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = 2 * (y * stride + x);
                var sum = pixels[at] + pixels[at + right] + pixels[at + below] + pixels[at + below + right];
                pixels[y * width + x] = (byte)((sum + 2) >> 2);
            }
        }
    }

    /// <summary>Gives each channel sixteen bits, so that one sum or product serves all four.</summary>
    private static ulong Spread(uint pixel) => pixel & 0x00FF00FF | (ulong)(pixel & 0xFF00FF00) << 24;

    private static uint Gather(ulong channels) => (uint)(channels & LowBytes | (channels & LowBytes) >> 24);

    private Uploaded Upload(Texture source, Task<Pixels>? reading)
    {
        var (pixels, shade) = reading?.GetAwaiter().GetResult() ?? Read(source);
        var (width, height) = (source.Width, source.Height);
        var texture = new Texture2D(
            device,
            width,
            height,
            mipmap: true,
            shade is null ? SurfaceFormat.Color : SurfaceFormat.Alpha8
        );
        var all = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        for (var level = 0; level < texture.LevelCount; level++)
        {
            if (shade is null)
            {
                texture.SetData(level, null, pixels, 0, width * height * sizeof(uint));
                Halve(all, ref width, ref height);
            }
            else
            {
                texture.SetData(level, null, pixels, 0, width * height);
                HalveAlpha(pixels, ref width, ref height);
            }
        }

        // A new texture stays bound behind the device's back, in place of the one that the waiting triangles need.
        device.Textures[0] = null;
        return new Uploaded(texture, shade);
    }

    /// <param name="Shade">Given when the texture holds the alpha alone, in its first channel, for the painter to shade.</param>
    public sealed record Uploaded(Texture2D Texture, CellShade? Shade);

    private readonly record struct Pixels(byte[] Bytes, CellShade? Shade);
}
