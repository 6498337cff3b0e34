/*
 * Describes extra drops and rolls the dice for them, with a chance that depends on the asteroid's
 * size.
 */
namespace Veltarra.Game.Areas;

/// <summary>A lucky find in an asteroid.</summary>
public sealed class AdditionDropData
{
    public required ItemBatchWithData data;

    /// <summary>In percent.</summary>
    public float probability = 1;
    public Curve probaMultByAsteroidSize = Curve.Constant(1);

    /// <summary>
    /// A probability of 5 where the curve gives 2 makes 10 percent.
    /// </summary>
    public bool CheckDrop(float normAsteroidSize) =>
        Rng.Range(0f, 100f) < probaMultByAsteroidSize.Evaluate(normAsteroidSize) * probability;
}

public sealed class DropsFromAsteroidByDeath
{
    public List<AdditionDropData> possibleDrops = [];
}
