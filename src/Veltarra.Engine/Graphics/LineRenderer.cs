namespace Veltarra.Engine.Graphics;

/// <summary>A beam of light between two points.</summary>
public sealed class LineRenderer : Renderer
{
    public Vector3 From
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Vector3 To
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    /// <summary>The points lie in its object's space rather than in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>With its soft edges.</summary>
    public float Width { get; init; } = 1;

    public GlowShape Shape { get; init; } = GlowShape.Hot;

    /// <summary>The share by which its width trembles.</summary>
    public float Flicker { get; init; }

    internal override void Draw(DrawList list)
    {
        var tremble = MathF.Sin(Clock.Time * 47) * MathF.Sin(Clock.Time * 13);
        list.AddLine(InWorld(From), InWorld(To), Width * (1 + Flicker * tremble), Color, Shape);
    }

    private protected override Sphere Measure() =>
        new(InWorld((From + To) / 2), Vector3.Distance(InWorld(From), InWorld(To)) / 2 + Width);

    private Vector3 InWorld(Vector3 point) => IsLocal ? Placement.ToWorldPoint(point) : point;
}
