namespace Veltarra.Game.Npcs;

/// <summary>What a trader sells and buys by the load. Its stock is never counted down.</summary>
public sealed class TraderData : SettingsAsset, IProductable
{
    public List<NpcGood> sells = [];
    public List<NpcGood> buys = [];

    public void SetSellInfo(List<NpcGood> goods) => sells = goods;

    public void SetBuyInfo(List<NpcGood> goods) => buys = goods;

    public List<NPCGoodSaveData> GetListOfSellItems() => sells.ConvertAll(Listed);

    public List<NPCGoodSaveData> GetListOfBuyItems() => buys.ConvertAll(Listed);

    public void AddItemOnSell(string itemKey, int count) { }

    public void TakeItemOnSell(string itemKey, int count) { }

    private static NPCGoodSaveData Listed(NpcGood good) =>
        new(good.item.key, good.number, good.unlimited, good.modificator);
}

/// <param name="modificator">The factor on the item's price.</param>
public sealed class NpcGood(ItemData item, float modificator = 1)
{
    public ItemData item = item;
    public bool unlimited = true;
    public int number = 1;
    public float modificator = modificator;

    public int Price => Scalar.RoundToInt(modificator * item.price);
}
