using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

/// <summary>Draws the meshes of a draw list.</summary>
internal sealed class MeshPass(GraphicsDevice device, Blends blends) : IDisposable
{
    private const float PointLightGain = 3;

    private readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector3, VertexElementUsage.Position, 0),
        new VertexElement(12, VertexElementFormat.Vector3, VertexElementUsage.Normal, 0),
        new VertexElement(24, VertexElementFormat.Vector4, VertexElementUsage.Color, 0),
        new VertexElement(40, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0)
    );

    private readonly ConditionalWeakTable<Mesh, VertexBuffer> buffers = [];
    private readonly Effect lit = Shaders.Load(device, "Lit", "Lit");
    private readonly Effect fresnel = Shaders.Load(device, "Fresnel", "Fresnel");
    private Vector3 eye;
    private bool isCutOut;

    public void Begin(DrawList list, Lighting lighting, bool cutOut)
    {
        (eye, isCutOut) = (list.Eye, cutOut);
        fresnel.Set("Projection", list.Projection);
        lit.Set("Projection", list.Projection);
        lit.Set("ToKey", new Vector4(lighting.ToKey.Normalized, 0));
        lit.Set(
            "Palette",
            lighting.Key.Linear(),
            lighting.Rim.Linear(),
            lighting.Above.Linear(),
            lighting.Below.Linear()
        );

        Span<Vector4> places = stackalloc Vector4[DrawList.MostLights];
        Span<Vector4> colors = stackalloc Vector4[DrawList.MostLights];
        for (var i = 0; i < list.Lights.Length; i++)
        {
            var (position, range, color) = list.Lights[i];
            places[i] = new Vector4(position - eye, 1 / MathF.Max(range * range, 1e-4f));
            colors[i] = color.Linear() * color.A * PointLightGain;
        }

        lit.Set("LightPlaces", places);
        lit.Set("LightColors", colors);
    }

    public void Draw(ReadOnlySpan<MeshDraw> draws)
    {
        foreach (ref readonly var draw in draws)
        {
            var effect = Prepare(draw);
            if (draw.Material.IsOpaque)
                Submit(effect, draw, BlendState.Opaque, DepthStencilState.Default);
            else if (draw.Material.Shading is Shading.Additive or Shading.Fresnel)
                Submit(effect, draw, blends.Light, DepthStencilState.DepthRead);
            else
                SubmitFading(effect, draw);
        }
    }

    public void Dispose()
    {
        foreach (var (_, buffer) in buffers)
            buffer.Dispose();
        lit.Dispose();
        fresnel.Dispose();
    }

    private static RasterizerState CullingOf(in MeshDraw draw) =>
        draw.Material.Shading == Shading.Additive ? RasterizerState.CullNone
        : draw.World.GetDeterminant() < 0 ? RasterizerState.CullClockwise
        : RasterizerState.CullCounterClockwise;

    private Effect Prepare(in MeshDraw draw)
    {
        var (shading, color, _) = draw.Material;
        var effect = shading == Shading.Fresnel ? fresnel : lit;
        effect.Set("World", draw.World with { Translation = draw.World.Translation - eye });
        effect.Set("Tint", color.ToVector());
        if (effect == fresnel)
            return effect;

        var writesCoverage = isCutOut || (!draw.Material.IsOpaque && shading != Shading.Additive);
        lit.Set("GlowTint", draw.GlowColor.ToVector());
        lit.Set(
            "Style",
            new Vector4(shading == Shading.Lit ? 0 : 1, writesCoverage ? 1 : 0, draw.Material.IsOpaque ? 0 : 1, 0)
        );
        return effect;
    }

    private void SubmitFading(Effect effect, in MeshDraw draw)
    {
        // A solid model fades as one piece: its depth goes first, or its innards would show through its skin.
        if (draw.Material.Shading == Shading.Lit)
            Submit(effect, draw, blends.DepthOnly, DepthStencilState.Default);
        Submit(effect, draw, blends.Cover(isCutOut), DepthStencilState.DepthRead);
    }

    private void Submit(Effect effect, in MeshDraw draw, BlendState blend, DepthStencilState depth)
    {
        device.BlendState = blend;
        device.DepthStencilState = depth;
        device.RasterizerState = CullingOf(draw);
        device.SetVertexBuffer(BufferOf(draw.Mesh));
        effect.Apply();
        device.DrawPrimitives(PrimitiveType.TriangleList, 0, draw.Mesh.TriangleCount);
    }

    private VertexBuffer BufferOf(Mesh mesh)
    {
        if (buffers.TryGetValue(mesh, out var buffer))
            return buffer;

        buffer = new VertexBuffer(device, layout, mesh.Vertices.Length, BufferUsage.WriteOnly);
        // A copy of a large hull's vertices would be megabytes of garbage at each first sight.
        MemoryMarshal.TryGetArray(mesh.VertexMemory, out var vertices);
        buffer.SetData(vertices.Array!, vertices.Offset, vertices.Count);
        buffers.Add(mesh, buffer);
        return buffer;
    }
}
