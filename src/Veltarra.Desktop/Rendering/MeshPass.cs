using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

/// <summary>Draws the meshes of a draw list.</summary>
internal sealed class MeshPass(GraphicsDevice device, Blends blends, Handover handover) : IDisposable
{
    private const float PointLightGain = 3;

    private readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector3, VertexElementUsage.Position, 0),
        new VertexElement(12, VertexElementFormat.NormalizedShort4, VertexElementUsage.Normal, 0),
        new VertexElement(20, VertexElementFormat.HalfVector4, VertexElementUsage.Color, 0),
        new VertexElement(28, VertexElementFormat.HalfVector2, VertexElementUsage.TextureCoordinate, 0)
    );

    private readonly ConditionalWeakTable<Mesh, VertexBuffer> buffers = [];

    // Each count of point lights has its own shader, and a mesh takes as few as cover those that reach it. Every vertex
    // would pay for a light out of reach, and in software a loop that stops early costs more still. The start needs one
    // or two; the others are made one a frame once it has passed, so that no count first met in flight stalls a frame.
    private readonly Effect?[] lits = new Effect?[DrawList.MostLights + 1];
    private readonly LightDraw[] lights = new LightDraw[DrawList.MostLights];
    private readonly Effect fresnel = Shaders.Load(device, "Fresnel", "Fresnel");
    private int lightCount;
    private Vector3 eye;
    private bool isCutOut;

    public void Begin(DrawList list, Lighting lighting, bool cutOut)
    {
        (eye, isCutOut, lightCount) = (list.Eye, cutOut, list.Lights.Length);
        list.Lights.CopyTo(lights);
        fresnel.Set("Projection", list.Projection);

        Span<Vector4> places = stackalloc Vector4[DrawList.MostLights];
        Span<Vector4> colors = stackalloc Vector4[DrawList.MostLights];
        for (var i = 0; i < lightCount; i++)
        {
            var (position, range, color) = lights[i];
            places[i] = new Vector4(position - eye, 1 / MathF.Max(range * range, 1e-4f));
            colors[i] = color.Linear() * color.A * PointLightGain;
        }

        for (var count = 0; count <= lightCount; count++)
        {
            var lit = Lit(count);
            lit.Set("Projection", list.Projection);
            lit.Set("ToKey", new Vector4(lighting.ToKey.Normalized, 0));
            lit.Set(
                "Palette",
                lighting.Key.Linear(),
                lighting.Rim.Linear(),
                lighting.Above.Linear(),
                lighting.Below.Linear()
            );
            lit.Set("LightPlaces", places);
            lit.Set("LightColors", colors);
        }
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

    /// <summary>Makes the shader of the fewest lights that none has needed yet, if there is one.</summary>
    public void MakeAhead()
    {
        if (Array.IndexOf(lits, null) is var count and >= 0)
            Lit(count);
    }

    public void Dispose()
    {
        foreach (var (_, buffer) in buffers)
            buffer.Dispose();
        foreach (var effect in lits)
            effect?.Dispose();
        fresnel.Dispose();
    }

    private Effect Lit(int count) => lits[count] ??= Shaders.Load(device, "Lit", "Lit", define: $"LIGHTS {count}");

    private static RasterizerState CullingOf(in MeshDraw draw) =>
        draw.Material.Shading == Shading.Additive ? RasterizerState.CullNone
        : draw.World.GetDeterminant() < 0 ? RasterizerState.CullClockwise
        : RasterizerState.CullCounterClockwise;

    /// <summary>How many of the lights, strongest first, it takes to cover all that reach the mesh.</summary>
    private int LightsFor(in MeshDraw draw)
    {
        // A little more than the reach, so that rounding can never cut off a light that still adds something.
        const float Margin = 1.01f;

        var world = draw.World;
        var center = Vector3.Transform(draw.Mesh.Bounds.Center, world);
        var scale = MathF.Sqrt(
            MathF.Max(
                new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
                MathF.Max(
                    new Vector3(world.M21, world.M22, world.M23).LengthSquared(),
                    new Vector3(world.M31, world.M32, world.M33).LengthSquared()
                )
            )
        );
        for (var count = lightCount; count > 0; count--)
        {
            var (position, range, _) = lights[count - 1];
            if (Vector3.Distance(position, center) < (range + draw.Mesh.Radius * scale) * Margin)
                return count;
        }

        return 0;
    }

    private Effect Prepare(in MeshDraw draw)
    {
        var (shading, color, _, clearWithin) = draw.Material;
        var effect = shading == Shading.Fresnel ? fresnel : Lit(LightsFor(draw));
        effect.Set("World", draw.World with { Translation = draw.World.Translation - eye });
        effect.Set("Tint", color.ToVector());
        if (effect == fresnel)
            return effect;

        var writesCoverage = isCutOut || (!draw.Material.IsOpaque && shading != Shading.Additive);
        effect.Set("GlowTint", draw.GlowColor.ToVector());
        effect.Set(
            "Style",
            new Vector4(
                shading == Shading.Lit ? 0 : 1,
                writesCoverage ? 1 : 0,
                draw.Material.IsOpaque ? 0 : 1,
                draw.Material.IsOpaque ? 0 : clearWithin
            )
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
        handover.Add(draw.Mesh.TriangleCount);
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
