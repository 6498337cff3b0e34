/*
 * Turns the lines that the flow has broken into pieces that a painter can draw. SetIn calls
 * SetLines only when the bounds differ from the last ones or the text was reworded, so the pieces
 * are kept from one frame to the next. They are placed in the label's own units, with y growing
 * upward. DrawPieces takes them to the screen, once for the text and once more for the shadow or
 * for each direction of an outline.
 */
namespace Veltarra.Engine.Ui;

public sealed partial class Label
{
    /// <summary>Half the height of a capital, in ems: a line's middle lies this far above its baseline.</summary>
    private const float HalfCapital = 0.35f;

    private const float ShadowDrop = 0.07f;

    private readonly List<Piece> pieces = [];
    private Rect inked;

    private protected override void Draw(IPainter painter, Color color)
    {
        // This must run before anything reads the pieces or shownSize, since both may be stale
        // until then.
        SetIn(Rect.LaidBounds);
        // The shadow goes first so that the text covers it. Its alpha is multiplied by the text's,
        // so the two fade together.
        if (Shadow.A > 0)
            DrawPieces(
                painter,
                Shadow.WithAlpha(Shadow.A * color.A),
                new Vector2(0, -ShadowDrop * shownSize),
                flat: true
            );
        DrawPieces(painter, color, Vector2.Zero, flat: false);
    }

    private protected override void DrawOutline(IPainter painter, Color color, float width)
    {
        SetIn(Rect.LaidBounds);
        foreach (var direction in Compass)
            DrawPieces(painter, color, direction * width, flat: true);
    }

    private void SetLines(Rect bounds)
    {
        pieces.Clear();
        var block = new Vector2(flow.Width, flow.Height * LineSpacing) * shownSize;
        // The spare height is shared out by the lead: with 100 units of room, a block of 60 and a
        // lead of 0.5, the first line starts 20 below the top edge.
        var top = bounds.Max.Y - (bounds.Height - block.Y) * VerticalAlign.Lead();
        inked = new Rect(bounds.X + (bounds.Width - block.X) * Align.Lead(), top - block.Y, block.X, block.Y).Inset(
            new Edges(0, Leading / 2 * shownSize)
        );
        foreach (var line in flow.Lines)
        {
            var em = line.Scale * shownSize;
            // The line's width leaves out its trailing spaces, so they do not push centred text
            // aside.
            var left = bounds.X + (bounds.Width - line.Width * shownSize) * Align.Lead();
            // From the line's top it is half a line down to the middle, then half a capital to the
            // baseline: 0.625 + 0.35 = 0.975 em at the default spacing.
            SetLine(line, new Vector2(left, top - (LineSpacing / 2 + HalfCapital) * em));
            top -= LineSpacing * em;
        }
    }

    /// <summary>Joins neighbouring words of one style, so that a plain line is one piece.</summary>
    private void SetLine(TextFlow.Line line, Vector2 pen)
    {
        var words = rich.Words;
        for (var next = line.First; next < line.End; )
        {
            var first = words[next++];
            var (length, advance) = (first.Length, first.Advance);
            // Words of one line lie side by side in Plain, so adding up their lengths gives one
            // unbroken stretch. A picture on either side ends the piece.
            for (
                ;
                next < line.End && (first.Sprite ?? words[next].Sprite) is null && words[next].Style == first.Style;
                next++
            )
                (length, advance) = (length + words[next].Length, advance + words[next].Advance);

            pieces.Add(
                new Piece(
                    rich.Plain.Substring(first.Start, length),
                    first.Sprite,
                    first.Style,
                    pen,
                    advance * shownSize
                )
            );
            pen.X += advance * shownSize;
        }
    }

    /// <param name="flat">All in the one colour, whatever the tags say.</param>
    private void DrawPieces(IPainter painter, Color color, Vector2 offset, bool flat)
    {
        // The offset comes before the label's own transform, so a shadow or outline turns and
        // grows with the text.
        var toScreen = Matrix3x2.CreateTranslation(offset) * Rect.ToScreen;
        var (scale, angle) = (toScreen.X.Length(), MathF.Atan2(toScreen.M12, toScreen.M11));
        foreach (var piece in pieces)
        {
            // A colour of its own still takes the label's alpha, or tagged words would stay behind
            // when the label fades.
            var tint = !flat && OwnColor(piece) is { } own ? own.WithAlpha(own.A * color.A) : color;
            var em = piece.Style.Scale * shownSize;
            if (piece.Sprite is { } index)
                DrawSprite(painter, index, piece.Origin, em, tint, toScreen);
            else if (piece.Text.Length > 0 && scale > 0)
                painter.DrawText(
                    new TextRun(
                        piece.Text,
                        piece.Style.Weight,
                        em * scale,
                        tint,
                        Vector2.Transform(piece.Origin, toScreen),
                        piece.Width * scale,
                        angle
                    )
                );
        }
    }

    /// <summary>
    /// A picture's tint wins over a colour tag, and white counts as no tint. The cast to uint turns
    /// a negative index into a huge one, so one comparison rejects both ends.
    /// </summary>
    private Color? OwnColor(Piece piece) =>
        piece.Sprite is { } index && (uint)index < Sprites.Count && Sprites[index].Tint != Color.White
            ? Sprites[index].Tint
            : piece.Style.Color;

    private void DrawSprite(IPainter painter, int index, Vector2 origin, float em, Color tint, Matrix3x2 toScreen)
    {
        if ((uint)index >= Sprites.Count)
            return;

        // The picture is a square of one em, centred in its room and on the middle of the
        // capitals. Its corner lies 0.575 - 0.5 = 0.075 em right of the pen and 0.15 em below the
        // baseline.
        var area = new Rect(
            origin + new Vector2(RichText.SpriteWidth / 2 - 0.5f, HalfCapital - 0.5f) * em,
            new Vector2(em)
        );
        var mesh = new ImageMesh(
            stackalloc UiVertex[ImageMesh.MostVertices],
            Sprites[index],
            Engine.Rect.Unit,
            tint,
            toScreen
        );
        mesh.AddSlices(area, area, borderScale: 1);
        painter.DrawTriangles(mesh.Vertices, Sprites[index].Texture, ImageLook.Normal);
    }

    private readonly record struct Piece(string Text, int? Sprite, TextStyle Style, Vector2 Origin, float Width);
}
