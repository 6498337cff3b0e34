using System.Text;

namespace Veltarra.Desktop.Painting;

/// <summary>The game's type: Exo 2, with Zen Kaku Gothic New behind it for Japanese. Measuring needs no device.</summary>
public sealed class Fonts : ITextMeasurer
{
    private readonly Lazy<Typeface>[] regular = Family("Medium");
    private readonly Lazy<Typeface>[] bold = Family("Bold");
    private readonly Dictionary<(Rune, FontWeight), Glyph> glyphs = [];

    private Fonts() { }

    public static Fonts Shared { get; } = new();

    public float Measure(ReadOnlySpan<char> text, FontWeight weight)
    {
        var width = 0f;
        Glyph previous = default;
        foreach (var character in text.EnumerateRunes())
        {
            var glyph = GlyphOf(character, weight);
            width += glyph.KerningAfter(previous) + glyph.Advance;
            previous = glyph;
        }

        return width;
    }

    public bool HasGlyph(Rune character) => GlyphOf(character, FontWeight.Regular).Index != 0;

    internal Glyph GlyphOf(Rune character, FontWeight weight)
    {
        if (!glyphs.TryGetValue((character, weight), out var glyph))
            glyphs[(character, weight)] = glyph = Search(weight == FontWeight.Bold ? bold : regular, character);
        return glyph;
    }

    private static Glyph Search(Lazy<Typeface>[] family, Rune character) =>
        family.Select(face => face.Value.Find(character)).FirstOrDefault(found => found is not null)
        ?? family[0].Value.Missing();

    private static Lazy<Typeface>[] Family(string weight) =>
        [new(() => new Typeface($"Exo2-{weight}")), new(() => new Typeface($"ZenKakuGothicNew-{weight}"))];
}
