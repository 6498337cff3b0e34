namespace Veltarra.Game.Areas;

/// <summary>One of the mixtures that an asteroid of some type may turn out to be.</summary>
public sealed class ProbableResourcesInAsteroid
{
    public float prodadiliyWeight = 100;
    public List<ProbableResourceInAsteroid> resources = [];

    /// <summary>Fills whatever the others leave.</summary>
    public required ResourceData mainResource;
    public DropsFromAsteroidByDeath probableLootByDeath = new();

    public List<ResourceInAsteroid> GetRandomizedResourcesList(int pieces)
    {
        var stock = new List<ResourceInAsteroid>();
        var left = pieces;
        foreach (var resource in resources)
        {
            var count = Math.Min(left, Scalar.RoundToInt(resource.GetPercentage() / 100 * pieces));
            if (count <= 0)
                continue;

            stock.Add(new(new(resource.resourceData, count), resource.additionDropDatas, resource.rarityLevel));
            left -= count;
        }

        if (left > 0)
            stock.Add(new(new(mainResource, left), [], rarityLevel: 0));
        return stock;
    }
}

public sealed class ProbableResourceInAsteroid
{
    public required ResourceData resourceData;
    public int rarityLevel = 1;
    public float minPercentage = 10;
    public float maxPercentage = 100;
    public RandomNormValueWeighted minMaxWeighted = new();

    /// <summary>What may come loose along with each piece of it.</summary>
    public AdditionDropData[] additionDropDatas = [];

    public float GetPercentage() => Scalar.Lerp(minPercentage, maxPercentage, minMaxWeighted.GetRandomValue());
}

/// <summary>The pieces of one resource that an asteroid still holds.</summary>
public sealed class ResourceInAsteroid(
    ItemBatchWithData itemBatch,
    AdditionDropData[] additionDropDatas,
    int rarityLevel
)
{
    public readonly ItemBatchWithData itemBatch = itemBatch;
    public readonly AdditionDropData[] additionDropDatas = additionDropDatas;
    public readonly int rarityLevel = rarityLevel;
}
