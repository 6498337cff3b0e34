namespace Veltarra.Bench;

/// <param name="Budget">The most that the value may be.</param>
internal sealed record Reading(string Name, double Value, double Budget, string Unit)
{
    public bool IsWithinBudget => Value <= Budget;

    public override string ToString() =>
        $"{(IsWithinBudget ? "ok" : "MISS"), -5}{Name, -62}{Value, 10:0.###} {Unit, -6} budget {Budget:0.###}";
}
