/*
 * Rolls a stock of micromodules into the state beside the trader's id and pose, then hands itself
 * to the moored ship as the ISellable to sell from. The goods live in localSaveData, and a
 * purchase changes that list directly. MicromoduleGeneratorWithRange supplies both the candidates
 * and the size of a batch.
 */
namespace Veltarra.Game.Npcs;

/// <summary>A temporary trader whose stock of micromodules is rolled once, and then sold down.</summary>
public sealed class TemporaryTraderWithRandomGoods
    : TemporaryTraderEvent<TemporaryTraderWithRandomGoods.JsonSave>,
        ISellable
{
    public required MicromoduleGeneratorWithRange _generator;
    public int _minAmountOfItem = 1;
    public int _maxAmountOfItem = 1;

    /// <summary>The stock itself, which the equipment window sells from.</summary>
    public List<NPCGoodSaveData> GetListOfSellItems() => localSaveData.goods;

    /// <summary>What the player sells does not join the stock.</summary>
    public void AddItemOnSell(string itemKey, int count) { }

    public void TakeItemOnSell(string itemKey, int count)
    {
        // Rolls may repeat a key, and then only the first entry with it is reduced. An unknown key
        // changes nothing.
        if (localSaveData.goods.Find(good => good.Key == itemKey) is not { } bought)
            return;

        bought.Take(count);
        // A used-up entry leaves the list, so the next sale finds a later entry with the same key.
        if (bought.Number <= 0)
            localSaveData.goods.Remove(bought);
    }

    protected override JsonSave NewState()
    {
        var state = base.NewState();
        // Each pass adds one entry with a count of its own, so the range limits entries and not
        // units.
        for (var left = Rng.Range(_minAmountOfItem, _maxAmountOfItem); left > 0; left--)
            state.goods.Add(
                new(
                    Rng.Pick(_generator.MicromoduleGenerators).Data.key,
                    _generator.GetRandomCount(),
                    unlimited: false,
                    priceMult: 1
                )
            );
        return state;
    }

    protected override void OnTraderCreated(FreeTrader trader) =>
        trader.Require<NPCTraderWithGeneratedGoods>().Init(this);

    public sealed class JsonSave : TemporaryTraderSave
    {
        public List<NPCGoodSaveData> goods = [];
    }
}

public sealed class MicromoduleGeneratorWithRange
{
    public required MicromoduleGenerator[] _micromoduleGenerators;
    public int _minCount = 1;
    public int _maxCount = 1;

    public MicromoduleGenerator[] MicromoduleGenerators
    {
        get => _micromoduleGenerators;
        set => _micromoduleGenerators = value;
    }

    public int GetRandomCount() => Rng.Range(_minCount, _maxCount);
}
