using System.Buffers;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Veltarra.Desktop.Painting;

/// <summary>
/// Glyphs at the very size at which they are shown, packed in shelves. When it is full it starts afresh. New glyphs go
/// up to the texture together, before the triangles that show them are drawn.
/// </summary>
/// <param name="beforeReuse">Must draw whatever still refers to the old glyphs.</param>
internal sealed class GlyphAtlas(GraphicsDevice device, Action beforeReuse) : IDisposable
{
    /// <summary>The pen positions within a pixel for which a glyph is kept, so that letters are evenly spaced.</summary>
    public const int Phases = 3;

    private const int Side = 2048;
    private const int Margin = 1;
    private const float LargestSize = 512;
    private const float SizesPerPixel = 8;

    // Blending in sRGB thins light strokes on a dark ground; this gives them their weight back.
    private const float Gamma = 0.8f;

    private readonly Dictionary<(Glyph, float Size, int Phase), Entry> entries = [];
    private readonly List<(Xna.Rectangle Place, byte[] Pixels)> waiting = [];
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    /// <summary>Coverage alone, one byte a pixel, in the first channel: the painter spreads it to all four.</summary>
    public Texture2D Texture { get; } = new(device, Side, Side, mipmap: false, SurfaceFormat.Alpha8);

    public Entry Find(Glyph glyph, float size, int phase)
    {
        size = MathF.Round(MathF.Min(size, LargestSize) * SizesPerPixel) / SizesPerPixel;
        if (!entries.TryGetValue((glyph, size, phase), out var entry))
            entries[(glyph, size, phase)] = entry = Add(glyph, size, phase);
        return entry;
    }

    /// <summary>
    /// Sends the glyphs added since the last call up to the texture. Each change to a texture makes the driver finish all
    /// that it has been given so far, so each shelf's new glyphs go up as one.
    /// </summary>
    public void Upload()
    {
        if (waiting.Count == 0)
            return;

        for (var first = 0; first < waiting.Count; )
        {
            var shelf = waiting[first].Place;
            var last = first;
            for (; last + 1 < waiting.Count && waiting[last + 1].Place.Y == shelf.Y; last++)
                shelf = Xna.Rectangle.Union(shelf, waiting[last + 1].Place);

            // Beneath a glyph lower than its shelf lies space that no glyph takes, so what a run leaves clear may be cleared.
            var size = shelf.Width * shelf.Height;
            var pixels = ArrayPool<byte>.Shared.Rent(size);
            Array.Clear(pixels, 0, size);
            for (; first <= last; first++)
            {
                var (place, glyph) = waiting[first];
                for (var row = 0; row < place.Height; row++)
                {
                    glyph
                        .AsSpan(row * place.Width, place.Width)
                        .CopyTo(pixels.AsSpan(row * shelf.Width + place.X - shelf.X));
                }
            }

            Texture.SetData(0, shelf, pixels, 0, size);
            ArrayPool<byte>.Shared.Return(pixels);
        }

        waiting.Clear();

        // The upload leaves the atlas bound behind the device's back.
        device.Textures[0] = null;
    }

    public void Dispose() => Texture.Dispose();

    private Entry Add(Glyph glyph, float size, int phase)
    {
        var coverage = glyph.Face.Rasterise(glyph.Index, size, phase / (float)Phases, out var box);
        if (box.IsEmpty)
            return default;

        var place = Reserve((int)box.Width + 2 * Margin, (int)box.Height + 2 * Margin);
        var pixels = new byte[place.Width * place.Height];
        for (var i = 0; i < coverage.Length; i++)
        {
            var (row, column) = Math.DivRem(i, (int)box.Width);
            pixels[(row + Margin) * place.Width + column + Margin] = (byte)
                MathF.Round(255 * MathF.Pow(coverage[i] / 255f, Gamma));
        }

        waiting.Add((place, pixels));
        var uv = new Rect(new Vector2(place.X + Margin, place.Y + Margin) / Side, box.Size / Side);
        return new Entry(box, uv);
    }

    private Xna.Rectangle Reserve(int width, int height)
    {
        if (shelfX + width > Side)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);

        if (shelfY + height > Side)
        {
            beforeReuse();
            entries.Clear();

            // Glyphs that nothing drew before the reuse would otherwise go up over the new ones.
            waiting.Clear();
            (shelfX, shelfY, shelfHeight) = (0, 0, 0);
        }

        var place = new Xna.Rectangle(shelfX, shelfY, width, height);
        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return place;
    }

    /// <param name="Box">In pixels from the pen, with y down. Empty for a space.</param>
    public readonly record struct Entry(Rect Box, Rect Uv);
}
