namespace Veltarra.Game.Areas;

/// <summary>A type of asteroid: how hard it is and what it may hold.</summary>
public sealed class AsteroidData : SettingsAsset
{
    /// <summary>The damage behind the armour that knocks one piece loose. At least 4/3.</summary>
    public float damagedForDropPiece = 10;

    /// <summary>What ramming the smallest and the largest costs.</summary>
    public float minDamage = 15;
    public float maxDamage = 25;
    public int requiredScanningPower = 1;

    /// <summary>Taken from a hit's piercing; what is left is the percentage of the hit that gets through.</summary>
    public float armor = 1;
    public required ProbableResourcesInAsteroid[] probableResources;
    public DropsFromAsteroidByDeath additionalLootByDeath = new();

    public float GetDamage(float normAsteroidSize) => Scalar.Lerp(minDamage, maxDamage, normAsteroidSize);

    public ProbableResourcesInAsteroid DrawResourceSet() =>
        Maths.GetRandomElementByProbability([.. probableResources.Select(set => (set.prodadiliyWeight, set))])
        ?? throw new ContentException($"The asteroid type {AssetName} has no resource set.");
}
