namespace Veltarra.Engine.Ui;

/// <summary>
/// Draws the interface, back to front. The screen is counted in pixels from its bottom left corner, y up. Colours have
/// straight alpha, with tints and group alpha already applied.
/// </summary>
public interface IPainter
{
    /// <summary>What follows is cut to this part of the screen. Called before the first shape, and then on a change.</summary>
    void Clip(Rect area);

    /// <summary>Three vertices for each triangle, wound either way. Without a texture the colours are drawn as they are.</summary>
    void DrawTriangles(ReadOnlySpan<UiVertex> vertices, Texture? texture, ImageLook look);

    /// <param name="area">In the element's own units, like the lengths of the style.</param>
    /// <param name="toScreen">From those units to pixels. It may turn and scale.</param>
    void DrawBox(Rect area, in BoxStyle style, in Matrix3x2 toScreen);

    void DrawText(in TextRun run);
}
