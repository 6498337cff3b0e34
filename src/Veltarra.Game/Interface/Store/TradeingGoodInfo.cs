namespace Veltarra.Game.Interface;

public sealed class TradeingGoodInfo(ItemData itemData, int price, int num)
{
    public ItemData itemData = itemData;

    /// <summary>Of one unit.</summary>
    public int price = price;

    /// <summary>On its way to the centre panel, how many there are; on its way back, how many were chosen.</summary>
    public int num = num;
}
