namespace Veltarra.Game.Interface;

/// <summary>A value over game time, noted for a developer to look at.</summary>
public sealed class RecordedCurve
{
    private readonly List<(float At, float Value)> keys = [];

    public IReadOnlyList<(float At, float Value)> Keys => keys;

    public void Record(float value) => keys.Add((Clock.Time, value));
}
