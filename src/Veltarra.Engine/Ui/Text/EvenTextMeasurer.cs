using System.Text;

namespace Veltarra.Engine.Ui;

/// <summary>For a host without fonts: a letter is half an em wide, and a Japanese character a whole one.</summary>
public sealed class EvenTextMeasurer : ITextMeasurer
{
    public float Measure(ReadOnlySpan<char> text, FontWeight weight)
    {
        var width = 0f;
        foreach (var character in text)
            width += LineBreaks.IsWide(character) ? 1 : 0.5f;
        return width;
    }

    public bool HasGlyph(Rune character) => true;
}
