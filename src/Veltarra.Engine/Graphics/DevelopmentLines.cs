namespace Veltarra.Engine.Graphics;

/// <summary>Thin lines that last one frame, for looking into the rules. Players never see them.</summary>
public sealed class DevelopmentLines
{
    private readonly List<(Vector3 From, Vector3 To, Color Color)> lines = [];
    private bool shown;
    private long frame;

    /// <summary>Until a development view switches this on, lines are dropped at once.</summary>
    public static bool AreShown
    {
        get => Own.shown;
        set => Own.shown = value;
    }

    public static IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> OfThisFrame => Own.Fresh();

    private static DevelopmentLines Own => Runtime.Current.Scenery.DevelopmentLines;

    public static void Line(Vector3 from, Vector3 to, Color color)
    {
        if (AreShown)
            Own.Fresh().Add((from, to, color));
    }

    public static void Ray(Vector3 from, Vector3 along, Color color) => Line(from, from + along, color);

    private List<(Vector3 From, Vector3 To, Color Color)> Fresh()
    {
        if (frame != Clock.FrameNumber)
            lines.Clear();
        frame = Clock.FrameNumber;
        return lines;
    }
}
