/*
 * Streams quads, four vertices each, through one dynamic vertex buffer and draws them with a fixed
 * index buffer. The two public draws differ only in the origin they give the shader; both then set
 * the device state and send the batch in slices. The write position carries over from one batch to
 * the next, so calls must share this object's buffer in turn.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

/// <summary>Draws batches of soft quads: stars, smoke, particles and beams.</summary>
internal sealed class GlowPass : IDisposable
{
    private const int QuadsAtOnce = 2048;
    private const int VerticesAtOnce = QuadsAtOnce * 4;

    private readonly GraphicsDevice device;
    private readonly Effect effect;
    private readonly VertexDeclaration layout;
    private readonly DynamicVertexBuffer vertices;
    private readonly IndexBuffer indices;

    /// <summary>
    /// How many vertices lie in the buffer since it was last thrown away. Batches follow one another in it, as throwing
    /// it away costs a driver a new buffer each time.
    /// </summary>
    private int filled;

    public GlowPass(GraphicsDevice device)
    {
        // The offsets must match the batch's vertices byte for byte: 12 + 8 + 16 + 16 makes a
        // stride of 52.
        layout = new VertexDeclaration(
            new VertexElement(0, VertexElementFormat.Vector3, VertexElementUsage.Position, 0),
            new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
            new VertexElement(20, VertexElementFormat.Vector4, VertexElementUsage.Color, 0),
            new VertexElement(36, VertexElementFormat.Vector4, VertexElementUsage.TextureCoordinate, 1)
        );
        int[] corners = [0, 1, 2, 0, 2, 3];

        this.device = device;
        effect = Shaders.Load(device, "Glow", "Glow");
        vertices = new DynamicVertexBuffer(device, layout, VerticesAtOnce, BufferUsage.WriteOnly);
        indices = new IndexBuffer(device, IndexElementSize.SixteenBits, QuadsAtOnce * 6, BufferUsage.WriteOnly);
        // Six indices per quad, as two triangles sharing corners 0 and 2. Index 7 gives 7 / 6 * 4
        // + corners[1] = 5; the highest, 8191, fits sixteen bits.
        indices.SetData(
            Enumerable.Range(0, QuadsAtOnce * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6])).ToArray()
        );
    }

    public void DrawInWorld(DrawList list, GlowBatch batch, BlendState blend) =>
        Draw(list, batch, blend, new Vector4(list.Eye, 0));

    public void DrawOnSky(DrawList list, GlowBatch batch, BlendState blend) => Draw(list, batch, blend, Vector4.UnitW);

    public void Dispose()
    {
        effect.Dispose();
        vertices.Dispose();
        indices.Dispose();
    }

    private void Draw(DrawList list, GlowBatch batch, BlendState blend, Vector4 origin)
    {
        device.BlendState = blend;
        // Depth is tested but not written, so nearer solids hide a quad while quads never cut into
        // one another.
        device.DepthStencilState = DepthStencilState.DepthRead;
        device.RasterizerState = RasterizerState.CullNone;
        device.Indices = indices;
        effect.Set("Projection", list.Projection);
        effect.Set("Origin", origin);
        effect.Apply();

        var all = batch.VertexArray;
        for (var done = 0; done < all.Count; done += VerticesAtOnce)
        {
            var count = Math.Min(VerticesAtOnce, all.Count - done);
            var options = SetDataOptions.NoOverwrite;
            // NoOverwrite promises to leave alone what earlier draws may still be reading, so a
            // slice that does not fit must discard and restart. With 8000 filled, 400 more would
            // reach 8400, past 8192.
            if (filled + count > VerticesAtOnce)
                (filled, options) = (0, SetDataOptions.Discard);

            vertices.SetData(filled * layout.VertexStride, all.Array!, done, count, layout.VertexStride, options);
            device.SetVertexBuffer(vertices);
            // The base vertex shifts the fixed indices to this slice, and four vertices make two
            // triangles, hence half the count.
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, filled, 0, count / 2);
            filled += count;
        }
    }
}
