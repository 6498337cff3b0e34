/*
 * Records where the object has been, oldest mark first, and draws bands from its present place
 * back through the marks. OnAfterCamera adds and drops marks, Draw only reads them, and Measure
 * stretches the bounding sphere over them.
 */
namespace Veltarra.Engine.Graphics;

/// <summary>A band of light along the way that its object has come, thinning and fading with age.</summary>
public sealed class Trail : Renderer
{
    private const int Marks = 20;

    private readonly List<(Vector3 Position, double Time)> marks = new(Marks + 2);

    /// <summary>In scaled seconds.</summary>
    public float Life { get; init; } = 0.5f;

    public float Width { get; init; } = 1;
    public GlowShape Shape { get; init; }

    private static double Now => Runtime.Current.Time.Elapsed;

    /// <summary>Forgets the way so far, as after a jump. Hiding the object does so too.</summary>
    public void Clear() => marks.Clear();

    internal override void Draw(DrawList list)
    {
        var (position, width) = (Placement.Position, Width * LargestScale());
        BandEdge? newer = null;
        for (var i = marks.Count - 1; i >= 0; i--)
        {
            var (mark, time) = marks[i];
            // A mark that gives no direction is skipped, and the next older one is joined to the
            // same newer edge.
            var across = list.Across(mark, (position - mark).Normalized) * width / 2;
            if (across == Vector3.Zero)
                continue;

            // Halfway through its life a mark has 0.7 of the width and a quarter of the alpha.
            var left = 1 - Scalar.Clamp01((float)(Now - time) / Life);
            var older = new BandEdge(mark, across * (0.4f + 0.6f * left), Color.WithAlpha(Alpha * left * left));
            list.AddBand(newer ?? new BandEdge(position, across, Color), older, Shape);
            (newer, position) = (older, mark);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnAfterCamera()
    {
        // At a life of 0.5 seconds, marks are at least 0.025 seconds apart.
        if (marks is [.., var last] && Now - last.Time < Life / Marks)
            return;

        marks.Add((Placement.Position, Now));
        // Tests the second mark, so that one older than Life remains and the tail ends at alpha 0
        // instead of being cut short.
        while (marks is [_, var second, ..] && Now - second.Time > Life)
            marks.RemoveAt(0);
    }

    private protected override Sphere Measure()
    {
        var length = 0f;
        foreach (var mark in marks)
            length = MathF.Max(length, Vector3.Distance(mark.Position, Placement.Position));
        return new Sphere(Placement.Position, length + Width * LargestScale());
    }
}
