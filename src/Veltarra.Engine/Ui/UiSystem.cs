/*
 * Settles the layout of the canvases, collects their parts from back to front, and paints the
 * graphics among them that can be seen.
 */
namespace Veltarra.Engine.Ui;

/// <summary>The canvases that are on show, for a host to paint.</summary>
public sealed class UiSystem
{
    private readonly DrawOrder order = new();

    internal UiSystem() { }

    internal List<Canvas> Canvases { get; } = [];

    public void Paint(IPainter painter)
    {
        Rect? clipped = null;
        foreach (var (part, clip, alpha, _, _, _) in BackToFront())
        {
            if (part is not Graphic graphic || alpha <= 0 || !graphic.MayShowIn(clip))
                continue;

            // The painter is told of a clip only when it differs from that of the last graphic
            // painted; skipped parts do not count.
            if (clip != clipped)
                painter.Clip(clip);
            clipped = clip;
            graphic.Paint(painter, alpha);
        }
    }

    internal void LayOut()
    {
        foreach (var canvas in Canvases)
            canvas.Rect.Settle();
    }

    internal List<DrawOrder.Entry> BackToFront()
    {
        LayOut();
        return order.Collect(Canvases);
    }
}
