namespace Veltarra.Engine.Graphics;

/// <summary>A world painted on the sky.</summary>
public sealed record Planet
{
    public required Vector3 Direction { get; init; }

    /// <summary>In degrees.</summary>
    public required float Radius { get; init; }

    public required Color Lowlands { get; init; }
    public required Color Highlands { get; init; }

    /// <summary>Its alpha is the air's thickness.</summary>
    public Color Atmosphere { get; init; } = Color.Clear;

    /// <summary>Its alpha is the rings' density.</summary>
    public Color Rings { get; init; } = Color.Clear;

    /// <summary>From 0 for a mottled rock to 1 for a striped gas giant.</summary>
    public float Banding { get; init; }

    /// <summary>Its north, as the viewer sees it: x to the right, y up and z away.</summary>
    public Vector3 Axis { get; init; } = new(0.35f, 0.9f, -0.28f);
}
