namespace Veltarra.Engine.Tests.Graphics;

public sealed class VertexTests
{
    [Theory]
    [InlineData(0.5f, 0.036f, 1f, 0.72f, 0f, 0f)]
    [InlineData(1.3f, -0.2f, 0.999f, 1f, 3.5f, 1f)]
    [InlineData(0f, 0f, 0f, 0f, 1.25f, 0.35f)]
    public void A_corner_keeps_its_colour_to_a_byte_and_its_glow_above_1(
        float red,
        float green,
        float blue,
        float alpha,
        float glow,
        float gloss
    )
    {
        var corner = new Vertex(new(1, 2, 3), Vector3.UnitY, new Color(red, green, blue, alpha), glow, gloss);
        var changed = corner with { Color = corner.Color };

        float[] kept = [corner.Color.R, corner.Color.G, corner.Color.B, corner.Color.A];
        float[] given = [red, green, blue, alpha];
        for (var channel = 0; channel < 4; channel++)
            Assert.InRange(kept[channel] - Scalar.Clamp01(given[channel]), -0.51f / 255, 0.51f / 255);
        Assert.Equal((new Vector3(1, 2, 3), Vector3.UnitY), (corner.Position, corner.Normal));
        Assert.InRange(corner.Glow, glow * 0.999f, glow * 1.001f);
        Assert.InRange(corner.Gloss, gloss - 0.001f, gloss + 0.001f);
        Assert.Equal(corner, changed);
        Assert.Equal(32, System.Runtime.CompilerServices.Unsafe.SizeOf<Vertex>());
    }
}
