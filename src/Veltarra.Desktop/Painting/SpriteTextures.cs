using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;
using Texture = Veltarra.Engine.Graphics.Texture;

namespace Veltarra.Desktop.Painting;

/// <summary>
/// Uploads each picture once, premultiplied and with every smaller level, so that icons shrink cleanly. A picture read
/// ahead has its levels made on the same spare core. A picture whose greys its <see cref="CellShade"/> foretells keeps
/// only its alpha, a quarter of the size, and the painter shades it.
/// </summary>
internal sealed class SpriteTextures(GraphicsDevice device) : IDisposable
{
    private const ulong EachChannel = 0x0001_0001_0001_0001;
    private const ulong LowBytes = 0xFF * EachChannel;

    /// <summary>In pixels: a picture at least this large is collected as soon as it is uploaded.</summary>
    private const int LargePicture = 2048 * 2048;

    /// <summary>Pictures being read and premultiplied on another core, which the first device to show one takes.</summary>
    private static readonly ConditionalWeakTable<Texture, Task<Pixels>> ReadingAhead = [];

    /// <summary>Pictures that a device has read for itself, which a reading ahead asked for too late would only repeat.</summary>
    private static readonly ConditionalWeakTable<Texture, object> ReadHere = [];

    private static readonly Lock Asking = new();

    private readonly ConditionalWeakTable<Texture, Uploaded> uploaded = [];

    /// <summary>Starts reading a large picture on a spare core, so that its first showing only has to upload it.</summary>
    public static void ReadAhead(Texture texture)
    {
        lock (Asking)
        {
            if (!ReadHere.TryGetValue(texture, out _) && !ReadingAhead.TryGetValue(texture, out _))
                ReadingAhead.Add(texture, Task.Run(() => Read(texture)));
        }
    }

    public Uploaded Of(Texture texture)
    {
        if (!uploaded.TryGetValue(texture, out var found))
        {
            Task<Pixels>? reading;
            lock (Asking)
            {
                if (!ReadingAhead.TryGetValue(texture, out reading))
                    ReadHere.TryAdd(texture, ReadHere);
            }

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

    /// <summary>The picture, premultiplied, with every smaller level made from it, down to a single pixel.</summary>
    private static Pixels Read(Texture texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        List<byte[]> levels = [];
        if (texture is PngTexture { Shade: { } shade } png && AlphaOf(png, shade) is { } alpha)
        {
            for (levels.Add(alpha); width > 1 || height > 1; )
                levels.Add(HalveAlpha(levels[^1], ref width, ref height));
            return new Pixels(levels, shade);
        }

        var pixels = PixelsOf(texture);
        Premultiply(MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()));
        for (levels.Add(pixels); width > 1 || height > 1; )
            levels.Add(Halve(levels[^1], ref width, ref height));
        return new Pixels(levels, null);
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

    /// <summary>The next smaller level: each of its pixels is the mean of four.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static byte[] Halve(byte[] level, ref int width, ref int height)
    {
        var (stride, right, below) = (width, width > 1 ? 1 : 0, height > 1 ? width : 0);
        (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var halved = new byte[width * height * sizeof(uint)];
        var from = MemoryMarshal.Cast<byte, uint>(level.AsSpan());
        var to = MemoryMarshal.Cast<byte, uint>(halved.AsSpan());
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = 2 * y * stride + 2 * x;
                var upper = Spread(from[at]) + Spread(from[at + right]);
                var lower = Spread(from[at + below]) + Spread(from[at + below + right]);
                to[y * width + x] = Gather((upper + lower + 2 * EachChannel) >> 2);
            }
        }

        return halved;
    }

    /// <summary>As <see cref="Halve"/>, for one byte a pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static byte[] HalveAlpha(byte[] level, ref int width, ref int height)
    {
        var (stride, right, below) = (width, width > 1 ? 1 : 0, height > 1 ? width : 0);
        (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var halved = new byte[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = 2 * y * stride + 2 * x;
                var sum = level[at] + level[at + right] + level[at + below] + level[at + below + right];
                halved[y * width + x] = (byte)((sum + 2) >> 2);
            }
        }

        return halved;
    }

    /// <summary>Gives each channel sixteen bits, so that one sum or product serves all four.</summary>
    private static ulong Spread(uint pixel) => pixel & 0x00FF00FF | (ulong)(pixel & 0xFF00FF00) << 24;

    private static uint Gather(ulong channels) => (uint)(channels & LowBytes | (channels & LowBytes) >> 24);

    private Uploaded Upload(Texture source, Task<Pixels>? reading)
    {
        var (levels, shade) = reading?.GetAwaiter().GetResult() ?? Read(source);
        var texture = new Texture2D(
            device,
            source.Width,
            source.Height,
            mipmap: true,
            shade is null ? SurfaceFormat.Color : SurfaceFormat.Alpha8
        );
        for (var level = 0; level < texture.LevelCount; level++)
            texture.SetData(level, null, levels[level], 0, levels[level].Length);

        // A new texture stays bound behind the device's back, in place of the one that the waiting triangles need.
        device.Textures[0] = null;
        return new Uploaded(texture, shade);
    }

    /// <param name="Shade">Given when the texture holds the alpha alone, in its first channel, for the painter to shade.</param>
    public sealed record Uploaded(Texture2D Texture, CellShade? Shade);

    /// <param name="Levels">The picture, then each level half as large, as far as a single pixel.</param>
    private readonly record struct Pixels(List<byte[]> Levels, CellShade? Shade);
}
