/*
 * Checks that a Vertex gives back the values it was built from within a small tolerance, and that
 * it occupies 32 bytes.
 */
namespace Veltarra.Engine.Tests.Graphics;

public sealed class VertexTests
{
    [Theory]
    [InlineData(0.5f, 0.036f, 1f, 0.72f, 0f, 0f)]
    [InlineData(1.128f, 0f, 0.999f, 1f, 3.5f, 1f)]
    [InlineData(0f, 0f, 0f, 0f, 1.25f, 0.35f)]
    public void A_corner_keeps_its_paint_glow_and_gloss_to_a_thousandth(
        float red,
        float green,
        float blue,
        float alpha,
        float glow,
        float gloss
    )
    {
        var normal = new Vector3(0.48f, -0.6f, 0.64f);
        var corner = new Vertex(new(1, 2, 3), normal, new Color(red, green, blue, alpha), glow, gloss);

        float[] given = [red, green, blue, alpha, glow, gloss];
        float[] kept = [corner.Color.R, corner.Color.G, corner.Color.B, corner.Color.A, corner.Glow, corner.Gloss];
        // The tolerance is a thousandth of the value plus 0.0001, so that zero has some room too:
        // 0.5 may return as 0.4994 to 0.5006.
        for (var i = 0; i < given.Length; i++)
            Assert.InRange(kept[i], given[i] - given[i] / 1000 - 1e-4f, given[i] + given[i] / 1000 + 1e-4f);
        Assert.Equal(new Vector3(1, 2, 3), corner.Position);
        Assert.InRange(Vector3.Distance(corner.Normal, normal), 0, 1e-4f);
        // Writing back the values just read must change nothing, or repeated edits would make a
        // vertex drift.
        Assert.Equal(corner, corner with { Color = corner.Color, Normal = corner.Normal });
        Assert.Equal(32, System.Runtime.CompilerServices.Unsafe.SizeOf<Vertex>());
    }
}
