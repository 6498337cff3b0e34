/*
 * Makes the loading or unloading half of a transport at a randomly picked station. Generate fills
 * the data in the same way for both; only loading may ask for no goods at all, which still makes
 * an objective, though one priced at 0.
 */
namespace Veltarra.Game.Quests;

/// <summary>One end of a transport. The freight is not the player's own, so only a share of its worth is paid.</summary>
public abstract class FreightGenerator<TData>(QuestDinamicsNames kind) : GoodsGenerator<TData>(kind)
    where TData : FreightData, new()
{
    public List<string> stationKeys = [];
    public float rewardPriceByItemsNum = 0.2f;

    protected virtual bool AsksForNothing => false;

    public sealed override TData? Generate()
    {
        var station = Rng.Pick(stationKeys);
        // An empty list and null differ here: the first makes an objective without goods, the
        // second makes none.
        return (AsksForNothing ? [] : DrawGoods()) is { } goods
            ? new()
            {
                pointer = PointerTo(station),
                stationKey = station,
                reqItems = goods,
            }
            : null;
    }

    /// <summary>
    /// Rounded up: a share of 0.2 on goods worth 101 pays 21.
    /// </summary>
    public sealed override int CalculatePrice(TData data) =>
        Scalar.CeilToInt(rewardPriceByItemsNum * WorthOf(data.reqItems));
}

public sealed class LoadInNpcStationGenerator()
    : FreightGenerator<LoadInNpcStationData>(QuestDinamicsNames.LoadInNpcStation)
{
    protected override bool AsksForNothing => reqesNumMax <= 0 || requirements.Count == 0;
}

public sealed class UnloadInNpcStationGenerator()
    : FreightGenerator<UnloadInNpcStationData>(QuestDinamicsNames.UnloadInNpcStation);
