/*
 * Turns boxes, triangles and text into vertices of one layout and queues them in a PaintBatch,
 * which issues the draw calls. Begin must come first, since it sets the viewport and the shader's
 * scale, and End last, since it draws what still waits. Triangles take their picture from a camera
 * or from SpriteTextures, while text takes its coverage from the GlyphAtlas. A change of texture
 * or clip draws the queue first, so later calls land on top of earlier ones.
 */
using Microsoft.Xna.Framework.Graphics;
using Texture = Veltarra.Engine.Graphics.Texture;

namespace Veltarra.Desktop.Painting;

/// <summary>Paints the interface into the device's target, premultiplied, between <see cref="Begin"/> and <see cref="End"/>.</summary>
public sealed class InterfacePainter : IPainter, IDisposable
{
    private readonly PixelTexture white = PixelTexture.Shade("White", 1, 1, _ => Color.White);
    private readonly Func<RenderTexture, Texture2D?> cameraPicture;
    private readonly PaintBatch batch;
    private readonly GlyphAtlas glyphs;
    private readonly SpriteTextures sprites;

    /// <param name="cameraPicture">What a camera has drawn into a texture, premultiplied; none before it has.</param>
    public InterfacePainter(GraphicsDevice device, Func<RenderTexture, Texture2D?> cameraPicture)
    {
        this.cameraPicture = cameraPicture;
        // The batch is made before the atlas, which takes its Flush. UploadGlyphs reads the glyphs
        // field when called, not here, so the field is set by the time anything is drawn.
        batch = new PaintBatch(device, beforeDrawing: UploadGlyphs);
        glyphs = new GlyphAtlas(device, batch.Flush);
        sprites = new SpriteTextures(device);
    }

    public void Begin(int width, int height) => batch.Begin(width, height, glyphs.Texture);

    public void End() => batch.End();

    public void Clip(Rect area) => batch.Clip(area);

    public void DrawBox(Rect area, in BoxStyle style, in Matrix3x2 toScreen) =>
        new BoxShape(area, style.Radius, toScreen).Draw(batch, style);

    public void DrawTriangles(ReadOnlySpan<UiVertex> vertices, Texture? texture, ImageLook look)
    {
        // The "or" joins the two patterns, so the null test covers both looks. On plain white a
        // silhouette equals the normal look, while grey and highlight need the shader's picture
        // path and so go on with the white texture.
        if (texture is null && look is ImageLook.Normal or ImageLook.Silhouette)
        {
            DrawPlainTriangles(vertices);
            return;
        }

        texture ??= white;
        Texture2D? uploaded;
        CellShade? shade = null;
        if (texture is RenderTexture target)
            uploaded = cameraPicture(target);
        else
            (uploaded, shade) = sprites.Of(texture);
        // A camera that has not drawn yet has nothing to show, and returning here leaves the
        // batch's texture as it was.
        if (uploaded is null)
            return;

        batch.Use(uploaded, texture.Repeats);
        // One or two vertices left over at the end are dropped: seven give triangles at 0 and 3.
        for (var first = 0; first + 3 <= vertices.Length; first += 3)
        {
            var triangle = batch.AddTriangle();
            for (var corner = 0; corner < triangle.Length; corner++)
                triangle[corner] = Convert(vertices[first + corner], look);
            // Must follow the filling of all three corners, because it reads their points and then
            // changes some of their fields.
            if (shade is not null)
                Shade(triangle, shade, texture.Width, texture.Height);
        }
    }

    public void DrawText(in TextRun run)
    {
        batch.Use(glyphs.Texture);
        var color = PaintVertex.Premultiplied(run.Color);
        // Glyph boxes have y down and the screen has y up, so the flip comes before the rotation.
        var toScreen = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateRotation(run.Angle);
        // A whole-pixel origin keeps the glyphs of unrotated text aligned with the screen's
        // pixels. The fraction of X is not lost but starts the pen: 12.7 gives an origin of 12 and
        // a pen of 0.7.
        toScreen.Translation = new Vector2(MathF.Floor(run.Origin.X), MathF.Round(run.Origin.Y));

        var pen = run.Origin.X - toScreen.Translation.X;
        Glyph previous = default;
        var at = 0;
        foreach (var character in run.Text.EnumerateRunes())
        {
            var glyph = Fonts.Shared.GlyphOf(run.Text, at, character, run.Weight);
            // Counts UTF-16 units, not characters, so a surrogate pair moves it by two.
            at += character.Utf16SequenceLength;
            pen += glyph.KerningAfter(previous) * run.Size;
            // Splits the pen into a whole pixel and a subpixel phase. Were there four phases, 10.3
            // would become 41 steps, so pixel 10 and phase 1. The floor at zero keeps the
            // remainder from going negative.
            var (pixel, phase) = Math.DivRem(
                Math.Max(0, Scalar.RoundToInt((pen + glyph.Shift.X * run.Size) * GlyphAtlas.Phases)),
                GlyphAtlas.Phases
            );
            var rise = MathF.Round(glyph.Shift.Y * run.Size);
            // A glyph without ink adds no quad, yet the pen still advances past it.
            if (glyphs.Find(glyph, run.Size, phase) is { Box.IsEmpty: false } entry)
                AddGlyph(entry.Box with { X = entry.Box.X + pixel, Y = entry.Box.Y - rise }, entry.Uv, color, toScreen);
            pen += glyph.Advance * run.Size;
            previous = glyph;
        }
    }

    public void Dispose()
    {
        batch.Dispose();
        glyphs.Dispose();
        sprites.Dispose();
    }

    private void UploadGlyphs() => glyphs.Upload();

    /// <summary>
    /// HalfSize stays zero, which sends the vertex down the shader's picture path. Highlight's
    /// third moves the colour a third of the way to white.
    /// </summary>
    private static PaintVertex Convert(in UiVertex vertex, ImageLook look) =>
        new()
        {
            Position = vertex.Position,
            Point = vertex.Uv,
            Color = PaintVertex.Premultiplied(vertex.Color),
            Accent = look switch
            {
                ImageLook.Grey => Vector4.UnitX,
                ImageLook.Highlight => Vector4.UnitY / 3,
                ImageLook.Silhouette => Vector4.UnitZ,
                _ => Vector4.Zero,
            },
        };

    /// <summary>Rebuilds the grey of a texture that holds only its alpha, from how far down its cell each point lies.</summary>
    private static void Shade(Span<PaintVertex> triangle, CellShade shade, int width, int height)
    {
        // The triangle's middle picks the cell, as corners may lie on a border between cells and
        // round into a neighbour.
        var middle = (triangle[0].Point + triangle[1].Point + triangle[2].Point) / 3 * new Vector2(width, height);
        var (column, row) = ((int)middle.X, (int)middle.Y);
        var shaded = shade.IsShaded(column, row, width);
        // Integer division finds the cell's top row: with cells of 16, row 37 gives 32.
        var top = row / shade.Cell * shade.Cell;
        foreach (ref var vertex in triangle)
        {
            vertex.Accent.W = 1;

            // A row's grey is that of its pixels' centres, rounded down, which half a step evens out.
            vertex.Radius = (vertex.Point.Y * height - 0.5f - top) / shade.Cell;
            // Zero here and in GlowSize leaves the grey at 1, so an unshaded cell comes out white.
            vertex.BorderWidth = shaded ? shade.AtFoot : 0;
            vertex.GlowSize = shaded ? 0.5f / 255 : 0;
        }
    }

    /// <summary>
    /// As boxes too large to have edges, which come out in their colours just as they would on white. The shader takes
    /// no picture for them, so they leave the batch's in place, where white would end a batch before and after them.
    /// </summary>
    private void DrawPlainTriangles(ReadOnlySpan<UiVertex> vertices)
    {
        // With Point and Radius left at zero, the shader finds each pixel a million pixels inside
        // the box, hence fully covered and without border.
        const float Boundless = 1e6f;

        for (var first = 0; first + 3 <= vertices.Length; first += 3)
        {
            var triangle = batch.AddTriangle();
            for (var corner = 0; corner < triangle.Length; corner++)
            {
                triangle[corner] = new PaintVertex
                {
                    Position = vertices[first + corner].Position,
                    Color = PaintVertex.Premultiplied(vertices[first + corner].Color),
                    HalfSize = new Vector2(Boundless),
                };
            }
        }
    }

    /// <summary>
    /// Corners are transformed after the box is placed along the line, so that the text turns as a
    /// whole about its origin.
    /// </summary>
    private void AddGlyph(Rect box, Rect uv, Vector4 color, in Matrix3x2 toScreen)
    {
        var quad = batch.AddQuad();
        for (var corner = 0; corner < quad.Length; corner++)
        {
            quad[corner] = new PaintVertex
            {
                Position = Vector2.Transform(PaintBatch.CornerOf(box, corner), toScreen),
                Point = PaintBatch.CornerOf(uv, corner),
                Color = color,

                // The glyphs' atlas holds coverage only.
                Accent = Vector4.UnitW,
            };
        }
    }
}
