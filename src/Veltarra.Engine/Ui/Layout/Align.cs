namespace Veltarra.Engine.Ui;

/// <summary>Where something lies in more room than it needs. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

internal static class Alignment
{
    /// <summary>The share of the spare room that comes first.</summary>
    public static float Lead(this Align align) =>
        align switch
        {
            Align.Center => 0.5f,
            Align.End => 1,
            _ => 0,
        };
}
