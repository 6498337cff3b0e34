namespace Veltarra.Engine.Graphics;

/// <summary>
/// Endless dust around its object. The specks stand still in the world and are drawn as streaks when the object moves,
/// so that speed can be felt where there is nothing else to pass.
/// </summary>
public sealed class Motes : Renderer
{
    private const float Ratio = 1.2207441f;

    private Vector3 lastPosition;
    private Vector3 velocity;

    public required int Count { get; init; }

    /// <summary>The box that they fill, around its object. One that leaves it comes back in at the other side.</summary>
    public required Bounds Box { get; init; }
    public float Width { get; init; } = 0.5f;

    /// <summary>Each is drawn over the way that it seems to cover in this time.</summary>
    public float Streak { get; init; } = 0.04f;

    internal override void Draw(DrawList list)
    {
        // Steps by the powers of this ratio fill a cube evenly, and never in a visible pattern.
        var stride = Vector3.One / new Vector3(Ratio, MathF.Pow(Ratio, 2), MathF.Pow(Ratio, 3));
        var middle = Placement.Position + Box.Center;
        var tail = (velocity * Streak).ClampedTo(Box.Size.X / 20) + list.Right * 0.01f;
        for (var i = 0; i < Count; i++)
        {
            var offset = stride * i - middle / Box.Size;
            offset -= Vector3.Round(offset);
            var point = middle + offset * Box.Size;
            var fade = Scalar.Clamp01(3 - 6 * offset.XZ.Length()) * (0.4f + 0.2f * (i % 4));
            if (fade > 0)
                list.AddLine(point, point + tail, Width, Color.WithAlpha(Alpha * fade), GlowShape.Soft);
        }
    }

    protected override void OnStarted() => lastPosition = Placement.Position;

    protected override void OnLateFrame()
    {
        if (Clock.FrameTime > 0)
            velocity = (Placement.Position - lastPosition) / Clock.FrameTime;
        lastPosition = Placement.Position;
    }

    private protected override Sphere Measure() => new(Placement.Position + Box.Center, Box.Extents.Length());
}
