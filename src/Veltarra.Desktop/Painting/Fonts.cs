using System.Text;

namespace Veltarra.Desktop.Painting;

/// <summary>The game's type: Exo 2, with Zen Kaku Gothic New behind it for Japanese. Measuring needs no device.</summary>
public sealed class Fonts : ITextMeasurer
{
    private const char Ellipsis = '…';

    private readonly Lazy<Typeface>[] regular = Family("Medium");
    private readonly Lazy<Typeface>[] bold = Family("Bold");
    private readonly Dictionary<(Rune, FontWeight), Glyph> glyphs = [];
    private readonly Dictionary<FontWeight, Glyph> japaneseEllipses = [];

    private Fonts() { }

    public static Fonts Shared { get; } = new();

    /// <summary>Reads the Latin faces on a spare core; the first text measured needs them.</summary>
    public static void ReadAhead() => Task.Run(() => (Shared.regular[0].Value, Shared.bold[0].Value));

    public float Measure(ReadOnlySpan<char> text, FontWeight weight)
    {
        var width = 0f;
        Glyph previous = default;
        var at = 0;
        foreach (var character in text.EnumerateRunes())
        {
            var glyph = GlyphOf(text, at, character, weight);
            width += glyph.KerningAfter(previous) + glyph.Advance;
            previous = glyph;
            at += character.Utf16SequenceLength;
        }

        return width;
    }

    public bool HasGlyph(Rune character) => GlyphOf(character, FontWeight.Regular).Index != 0;

    /// <summary>
    /// Japanese sets its ellipsis as a full square with the dots at the middle of the line, and both faces have only the
    /// Latin one, low and narrow (the Japanese face keeps the middle for vertical text). So among Japanese the dots are
    /// raised to the height of its middle dot, and given the square.
    /// </summary>
    /// <param name="at">Where the character stands in the text, whose neighbours may choose how it is set.</param>
    internal Glyph GlyphOf(ReadOnlySpan<char> text, int at, Rune character, FontWeight weight) =>
        text[at] == Ellipsis && IsAmongJapanese(text, at) ? JapaneseEllipsis(weight) : GlyphOf(character, weight);

    internal Glyph GlyphOf(Rune character, FontWeight weight)
    {
        if (!glyphs.TryGetValue((character, weight), out var glyph))
            glyphs[(character, weight)] = glyph = Search(FamilyOf(weight), character);
        return glyph;
    }

    private Glyph JapaneseEllipsis(FontWeight weight)
    {
        if (japaneseEllipses.TryGetValue(weight, out var glyph))
            return glyph;

        var face = FamilyOf(weight)[1].Value;
        var dots = face.Find(new Rune(Ellipsis)) ?? face.Missing();
        var (ink, middle) = (face.InkOf(dots.Index), face.InkOf((face.Find(new Rune('・')) ?? dots).Index).Center.Y);
        return japaneseEllipses[weight] = dots with
        {
            Advance = 1,
            Shift = new Vector2(0.5f - ink.Center.X, middle - ink.Center.Y),
        };
    }

    private Lazy<Typeface>[] FamilyOf(FontWeight weight) => weight == FontWeight.Bold ? bold : regular;

    /// <summary>Whether the nearest character before or after the run of ellipses is Japanese.</summary>
    private static bool IsAmongJapanese(ReadOnlySpan<char> text, int at)
    {
        var before = text[..at].TrimEnd(Ellipsis);
        var after = text[(at + 1)..].TrimStart(Ellipsis);
        return (before is [.., var last] && IsJapanese(last)) || (after is [var next, ..] && IsJapanese(next));
    }

    /// <summary>Kana, kanji, and the full-width forms and punctuation that go with them.</summary>
    private static bool IsJapanese(char character) =>
        character is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    private static Glyph Search(Lazy<Typeface>[] family, Rune character) =>
        family.Select(face => face.Value.Find(character)).FirstOrDefault(found => found is not null)
        ?? family[0].Value.Missing();

    private static Lazy<Typeface>[] Family(string weight) =>
        [new(() => new Typeface($"Exo2-{weight}")), new(() => new Typeface($"ZenKakuGothicNew-{weight}"))];
}
