namespace Veltarra.Engine.Ui;

/// <summary>A piece of one line of plain text, in one size and colour.</summary>
/// <param name="Text">The same string in every frame while the label is unchanged.</param>
/// <param name="Size">The em, in pixels.</param>
/// <param name="Origin">The left end of the baseline, on the screen.</param>
/// <param name="Width">The pixels that layout gave it, by <see cref="ITextMeasurer"/>; the glyphs should span just that.</param>
/// <param name="Angle">Radians anticlockwise about the origin; nearly always 0.</param>
public readonly record struct TextRun(
    string Text,
    FontWeight Weight,
    float Size,
    Color Color,
    Vector2 Origin,
    float Width,
    float Angle
);
