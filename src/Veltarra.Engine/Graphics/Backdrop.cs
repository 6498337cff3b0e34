namespace Veltarra.Engine.Graphics;

/// <summary>The sky behind everything, for every camera that sees its layer. Its own pose means nothing.</summary>
public sealed class Backdrop : Renderer
{
    public required Sky Sky { get; init; }

    /// <summary>The names of the floats that scroll it along x and z.</summary>
    public (string X, string Z) ScrollFloats { get; init; } = ("ScrollX", "ScrollZ");

    /// <summary>How far the sky rolls by for each unit of scrolling.</summary>
    public float DegreesPerScroll { get; init; } = 0.004f;

    /// <summary>The sky is rolled like a ball under the viewer, so that what lies below drifts backwards.</summary>
    public Quaternion Roll =>
        Quaternion.Euler(GetFloat(ScrollFloats.Z) * DegreesPerScroll, 0, -GetFloat(ScrollFloats.X) * DegreesPerScroll);

    internal override void Draw(DrawList list)
    {
        list.Backdrop = this;
        Sky.Stars.Draw(list, Roll);
    }

    private protected override Sphere Measure() => new(default, float.PositiveInfinity);
}
