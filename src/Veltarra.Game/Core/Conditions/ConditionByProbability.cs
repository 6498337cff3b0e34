/*
 * Draws anew at each check, so repeated checks may differ.
 */
namespace Veltarra.Game.Core;

public sealed class ConditionByProbability : Condition
{
    /// <summary>In percent.</summary>
    public int probability;

    public override bool Check() => Rng.Range(0f, 100f) < probability;
}
