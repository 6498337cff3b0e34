namespace Veltarra.Engine.Ui;

/// <summary>Something drawn in an element's rectangle. Several on one object are drawn in the order of their adding.</summary>
public abstract class Graphic : UiComponent
{
    /// <summary>How far glows and outlines may reach beyond a rectangle that is itself out of sight.</summary>
    private const float Overhang = 64;

    /// <summary>Multiplies whatever it draws.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Offsets of length 1, at which copies of a shape make its outline.</summary>
    private protected static ReadOnlySpan<Vector2> Compass => CompassPoints;

    private static readonly Vector2[] CompassPoints =
    [
        .. Enumerable.Range(0, 8).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4))),
    ];

    internal bool MayShowIn(Rect clip) => Rect.LaidBounds.Inset(-Overhang).Transformed(Rect.ToScreen).Overlaps(clip);

    internal void Paint(IPainter painter, float alpha)
    {
        if (Get<Outline>() is { IsRunning: true, Color.A: > 0 } outline && Get<Graphic>() == this)
            DrawOutline(painter, outline.Color.WithAlpha(outline.Color.A * alpha), outline.Width);
        if (Color.A > 0)
            Draw(painter, Color.WithAlpha(Color.A * alpha));
    }

    private protected abstract void Draw(IPainter painter, Color color);

    private protected virtual void DrawOutline(IPainter painter, Color color, float width) =>
        DrawFrame(painter, color, width, 0);

    private protected void DrawFrame(IPainter painter, Color color, float width, float radius) =>
        painter.DrawBox(
            Rect.LaidBounds.Inset(-width),
            new BoxStyle
            {
                Border = color,
                BorderWidth = width,
                Radius = radius + width,
                Glow = color.WithAlpha(color.A / 2),
                GlowSize = width * 3,
            },
            Rect.ToScreen
        );
}
