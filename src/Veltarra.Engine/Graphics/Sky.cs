namespace Veltarra.Engine.Graphics;

/// <summary>What a backdrop shows. A host paints each sky once and keeps it by identity, so share the instance.</summary>
public sealed class Sky
{
    public required Nebula Nebula { get; init; }

    /// <summary>Farthest first.</summary>
    public IReadOnlyList<Planet> Planets { get; init; } = [];

    /// <summary>Where the sun stands: it is seen there, and lights the planets from there.</summary>
    public Vector3 ToSun { get; init; } = Lighting.Default.ToKey;

    public Color Sun { get; init; } = Lighting.Default.Key;

    /// <summary>Over the whole sky.</summary>
    public int StarCount { get; init; } = 12_000;

    /// <summary>How deep each cloud of nearer stars is. These slide by as the camera moves, the shallow ones fastest.</summary>
    public IReadOnlyList<float> StarLayers { get; init; } = [];

    internal StarField Stars => field ??= new StarField(this);
}
