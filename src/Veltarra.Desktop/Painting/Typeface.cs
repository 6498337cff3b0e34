using System.Text;
using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Veltarra.Desktop.Painting;

/// <summary>One font file. Its measures are in ems and unrounded, so that text is as wide at one size as at another.</summary>
internal sealed unsafe class Typeface
{
    private readonly stbtt_fontinfo font;
    private readonly float emsPerUnit;
    private readonly Dictionary<int, float> kerning = [];

    public Typeface(string file)
    {
        using var stream = Open(file);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        font = StbTrueType.CreateFont(bytes, 0);
        emsPerUnit = stbtt_ScaleForMappingEmToPixels(font, 1);
    }

    public Glyph? Find(Rune character) =>
        stbtt_FindGlyphIndex(font, character.Value) is > 0 and var index ? GlyphAt(index) : null;

    /// <summary>The box around a glyph's ink, in ems from the pen on the baseline, with y up.</summary>
    public Rect InkOf(int index)
    {
        int left,
            bottom,
            right,
            top;
        stbtt_GetGlyphBox(font, index, &left, &bottom, &right, &top);
        return new Rect(
            left * emsPerUnit,
            bottom * emsPerUnit,
            (right - left) * emsPerUnit,
            (top - bottom) * emsPerUnit
        );
    }

    /// <summary>The box that a font shows for what it lacks.</summary>
    public Glyph Missing() => GlyphAt(0);

    public float Kerning(int left, int right)
    {
        var pair = left << 16 | right;
        if (!kerning.TryGetValue(pair, out var ems))
            kerning[pair] = ems = stbtt_GetGlyphKernAdvance(font, left, right) * emsPerUnit;
        return ems;
    }

    /// <param name="size">The em, in pixels.</param>
    /// <param name="shift">How far into its pixel the pen stands.</param>
    /// <param name="box">From the pen, with y down.</param>
    /// <returns>How much of each pixel is covered, top row first.</returns>
    public byte[] Rasterise(int index, float size, float shift, out Rect box)
    {
        var scale = size * emsPerUnit;
        int left,
            top,
            right,
            bottom;
        stbtt_GetGlyphBitmapBoxSubpixel(font, index, scale, scale, shift, 0, &left, &top, &right, &bottom);
        var (width, height) = (right - left, bottom - top);
        box = new Rect(left, top, width, height);

        var coverage = new byte[width * height];
        fixed (byte* pixels = coverage)
            stbtt_MakeGlyphBitmapSubpixel(font, pixels, width, height, width, scale, scale, shift, 0, index);
        return coverage;
    }

    private static Stream Open(string file) =>
        typeof(Content.Theme.Icons).Assembly.GetManifestResourceStream($"Art/Fonts/{file}.ttf")
        ?? throw new FileNotFoundException($"The font {file} is not built in.");

    private Glyph GlyphAt(int index)
    {
        int advance,
            bearing;
        stbtt_GetGlyphHMetrics(font, index, &advance, &bearing);
        return new Glyph(this, index, advance * emsPerUnit);
    }
}
