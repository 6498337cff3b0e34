/*
 * Collects indexed triangles in fixed arrays and sends them to the device in one call per batch.
 * Begin sets the device state, Use and Clip flush before they change what the waiting triangles
 * depend on, and End flushes the rest. Add reserves vertices and returns a span into the shared
 * array, which the caller must fill before the next call that adds or flushes. One shader draws
 * both pictures and boxes, so the two can mix within a batch.
 */
using Microsoft.Xna.Framework.Graphics;
using Veltarra.Desktop.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace Veltarra.Desktop.Painting;

/// <summary>Gathers the interface's triangles, and draws them only when the texture or the clip changes.</summary>
/// <param name="beforeDrawing">Readies what the gathered triangles are about to show.</param>
internal sealed class PaintBatch(GraphicsDevice device, Action? beforeDrawing = null) : IDisposable
{
    /// <summary>
    /// Keeps the highest index, 8191, within a short.
    /// </summary>
    private const int Capacity = 8192;
    private const string Name = "Interface";

    private const string Varyings = """
        varying vec4 color;
        varying vec4 accent;
        varying vec4 place;
        varying vec3 shape;

        """;

    /// <summary>
    /// PixelSize holds two over the screen's size, so pixels map to the range -1 to 1: at a width
    /// of 800, x = 400 gives 0.
    /// </summary>
    private const string VertexSource = """
        uniform vec4 PixelSize;
        attribute vec2 aPosition0;
        attribute vec4 aColor0;
        attribute vec4 aColor1;
        attribute vec4 aTexCoord0;
        attribute vec3 aTexCoord1;
        void main() {
            color = aColor0;
            accent = aColor1;
            place = aTexCoord0;
            shape = aTexCoord1;
            emit(vec4(aPosition0 * PixelSize.xy - 1.0, 0.5, 1.0));
        }
        """;

    /// <summary>
    /// In box(), "outside" is the signed distance to the rounded edge, negative within. For a half
    /// size of 50 by 20 and a radius of 5, the point (50, 0) gives 5 - 5 = 0 and so half coverage,
    /// which smooths the edge. The border is the coverage left after taking away the same shape
    /// shrunk by its width. A glow is drawn only where the box does not cover, fading by the
    /// square.
    /// </summary>
    private const string PixelSource = """
        uniform sampler2D Picture;

        vec4 picture() {
            vec4 texel = texture2D(Picture, place.xy, -0.5);
            float grey = 1.0 - shape.y * shape.x * shape.x - shape.z;
            texel = mix(texel, vec4(texel.rrr * grey, texel.r), accent.w);
            vec4 paint = mix(texel, texel.aaaa, accent.z) * color;
            paint.rgb = mix(paint.rgb, vec3(dot(paint.rgb, vec3(0.3, 0.59, 0.11))), accent.x);
            return mix(paint, paint.aaaa, accent.y);
        }

        vec4 box() {
            vec2 corner = abs(place.xy) - place.zw + shape.x;
            float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - shape.x;
            float covered = clamp(0.5 - outside, 0.0, 1.0);
            float fade = clamp(1.0 - outside / max(shape.z, 0.001), 0.0, 1.0);
            vec4 border = accent * (covered - clamp(0.5 - outside - shape.y, 0.0, 1.0));
            vec4 body = border + color * covered * (1.0 - border.a / max(covered, 0.001));
            return shape.z > 0.0 ? color * (1.0 - covered) * fade * fade : body;
        }

        void main() { gl_FragColor = place.z > 0.0 ? box() : picture(); }
        """;

    /// <summary>
    /// Shared by all batches and built once; a constructor that comes while it is being written
    /// waits for it.
    /// </summary>
    private static readonly Lazy<byte[]> Container = new(() =>
        GlslEffect.Write(Name, Varyings + VertexSource, Varyings + PixelSource)
    );

    private readonly Effect effect = new(device, Container.Value) { Name = Name };
    /// <summary>
    /// Culling is off because mirrored shapes, such as flipped glyph quads, wind the other way.
    /// </summary>
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly PaintVertex[] vertices = new PaintVertex[Capacity];
    /// <summary>
    /// A quad needs six indices for four vertices, the highest ratio here, so the vertices run out
    /// no later than the indices.
    /// </summary>
    private readonly short[] indices = new short[Capacity * 3 / 2];
    private int vertexCount;
    private int indexCount;
    private Rect screen;
    private Texture2D? texture;
    private SamplerState sampler = SamplerState.LinearClamp;

    /// <summary>Writes the effect's container on a spare core.</summary>
    public static void WriteAhead() => Task.Run(() => Container.Value);

    public void Begin(int width, int height, Texture2D firstTexture)
    {
        // Must be set before Clip below, which intersects with it.
        screen = new Rect(0, 0, width, height);
        device.Viewport = new Viewport(0, 0, width, height);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        effect.Parameters["PixelSize"].SetValue(new Xna.Vector4(2f / width, 2f / height, 0, 0));
        Use(firstTexture);
        Clip(screen);
    }

    public void End()
    {
        Flush();
        // This state has no scissor test, so the last clip does not cut later drawing.
        device.RasterizerState = RasterizerState.CullNone;
    }

    public void Clip(Rect area)
    {
        Flush();
        area = area.Intersect(screen);
        // Rounds the edges rather than the size, so areas that meet at 10.4 both end at 10, with
        // no gap or overlap.
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        var size = max - min;
        // The scissor counts from the top, while areas count from the bottom: on a screen 600
        // high, an area from 100 to 150 starts at 450.
        device.ScissorRectangle = new Xna.Rectangle((int)min.X, (int)(screen.Height - max.Y), (int)size.X, (int)size.Y);
    }

    public void Use(Texture2D next, bool repeats = false)
    {
        if (next == texture)
            return;

        Flush();
        texture = next;
        sampler = repeats ? SamplerState.LinearWrap : SamplerState.LinearClamp;
    }

    /// <summary>The three vertices are the caller's to fill.</summary>
    public Span<PaintVertex> AddTriangle() => Add(3, [0, 1, 2]);

    /// <summary>The four vertices are the caller's to fill, in the order of <see cref="CornerOf"/>.</summary>
    public Span<PaintVertex> AddQuad() => Add(4, [0, 1, 2, 2, 1, 3]);

    /// <summary>
    /// Bit 0 picks the side in x and bit 1 in y, so corners 0 to 3 are (0,0), (1,0), (0,1) and
    /// (1,1).
    /// </summary>
    public static Vector2 CornerOf(Rect rect, int corner) => rect.PointAt(new Vector2(corner & 1, corner >> 1));

    public void Flush()
    {
        if (vertexCount == 0)
            return;

        // Runs before the draw call, so that glyphs gathered since the last one are uploaded in
        // time.
        beforeDrawing?.Invoke();
        effect.Parameters["Picture"].SetValue(texture);
        effect.CurrentTechnique.Passes[0].Apply();
        device.SamplerStates[0] = sampler;
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList,
            vertices,
            0,
            vertexCount,
            indices,
            0,
            indexCount / 3
        );
        (vertexCount, indexCount) = (0, 0);
    }

    public void Dispose()
    {
        effect.Dispose();
        clipping.Dispose();
    }

    private Span<PaintVertex> Add(int count, scoped ReadOnlySpan<int> order)
    {
        // Flushes before writing, so a shape is never split: 8190 vertices and a quad would make
        // 8194.
        if (vertexCount + count > Capacity)
            Flush();

        // Offsets by the count before this shape, which is why it grows only afterwards: with six
        // vertices waiting, a quad writes 6, 7, 8, 8, 7, 9.
        foreach (var index in order)
            indices[indexCount++] = (short)(vertexCount + index);
        vertexCount += count;
        // The span still holds values from earlier batches, so callers must assign whole vertices.
        return vertices.AsSpan(vertexCount - count, count);
    }
}
