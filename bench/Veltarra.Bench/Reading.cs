namespace Veltarra.Bench;

/// <param name="Budget">The most that the value may be. None for a figure that only explains another.</param>
internal sealed record Reading(string Name, double Value, double? Budget, string Unit)
{
    public bool IsMissed => Value > Budget;

    public override string ToString() =>
        Budget is null
            ? $"{"", -5}{Name, -62}{Value, 10:0.###} {Unit}"
            : $"{(IsMissed ? "MISS" : "ok"), -5}{Name, -62}{Value, 10:0.###} {Unit, -6} budget {Budget:0.###}";
}
