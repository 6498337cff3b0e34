/*
 * Draws its style, tinted with the colour it is handed, over the laid bounds unless these are
 * empty, and rounds its outline by the style's own radius.
 */
namespace Veltarra.Engine.Ui;

/// <summary>A rounded box: the stuff of panels, buttons and bars.</summary>
public sealed class Box : Graphic
{
    public BoxStyle Style { get; set; } = new() { Fill = Color.White };

    private protected override void Draw(IPainter painter, Color color)
    {
        if (!Rect.LaidBounds.IsEmpty)
            painter.DrawBox(Rect.LaidBounds, Style.Tinted(color), Rect.ToScreen);
    }

    private protected override void DrawOutline(IPainter painter, Color color, float width) =>
        DrawFrame(painter, color, width, Style.Radius);
}
