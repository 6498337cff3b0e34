using System.Text;

namespace Veltarra.Engine.Ui;

/// <summary>What layout knows of the fonts. It needs no device, so text wraps alike in every window and in none.</summary>
public interface ITextMeasurer
{
    /// <summary>How far the pen moves over plain text on one line, spaces included, in ems and unrounded.</summary>
    float Measure(ReadOnlySpan<char> text, FontWeight weight);

    bool HasGlyph(Rune character);
}
