using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

/// <summary>The square from (-1, -1) to (1, 1), for passes that fill a picture and for panels of sky.</summary>
internal sealed class Square : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly VertexBuffer corners;
    private readonly RasterizerState cut = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    public Square(GraphicsDevice device)
    {
        var layout = new VertexDeclaration(
            new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0)
        );
        this.device = device;
        corners = new VertexBuffer(device, layout, 4, BufferUsage.WriteOnly);
        corners.SetData<Vector2>([new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)]);
    }

    /// <param name="sampler">For the first texture, if it is not to be filtered.</param>
    public void Draw(Effect effect, BlendState blend, DepthStencilState depth, SamplerState? sampler = null) =>
        Draw(effect, blend, depth, sampler, RasterizerState.CullNone);

    /// <param name="rows">Of the target, from the first to before the last, which alone are filled; all if none.</param>
    public void Fill(
        RenderTarget2D? target,
        Effect effect,
        BlendState? blend = null,
        SamplerState? sampler = null,
        (int From, int To)? rows = null
    )
    {
        device.SetRenderTarget(target);
        if (rows is var (from, to))
            device.ScissorRectangle = new(0, from, target?.Width ?? device.Viewport.Width, to - from);

        Draw(
            effect,
            blend ?? BlendState.Opaque,
            DepthStencilState.None,
            sampler,
            rows is null ? RasterizerState.CullNone : cut
        );
    }

    public void Dispose()
    {
        corners.Dispose();
        cut.Dispose();
    }

    private void Draw(
        Effect effect,
        BlendState blend,
        DepthStencilState depth,
        SamplerState? sampler,
        RasterizerState rasterizer
    )
    {
        device.BlendState = blend;
        device.DepthStencilState = depth;
        device.RasterizerState = rasterizer;
        device.SamplerStates[0] = sampler ?? SamplerState.LinearClamp;
        device.SamplerStates[1] = SamplerState.LinearClamp;
        device.SetVertexBuffer(corners);
        effect.Apply();
        device.DrawPrimitives(PrimitiveType.TriangleStrip, 0, 2);
    }
}
