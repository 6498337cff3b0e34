/*
 * Holds one line of a trader's stock: the key, count and price factor are saved, while item data
 * and price are looked up afresh at each read.
 */
namespace Veltarra.Game.Npcs;

/// <summary>Something that a trader sells or buys.</summary>
public sealed class NPCGoodSaveData(string itemKey, int number, bool unlimited, float priceMult)
{
    [Saved]
    private string itemKey = itemKey;

    [Saved]
    private int number = number;

    [Saved]
    private bool unlimited = unlimited;

    [Saved]
    private float priceMult = priceMult;

    public string Key => itemKey;
    public int Number => number;
    public bool Unlimited => unlimited;
    public ItemData? ItemData => ItemStorage.GetItemDataByKey(itemKey);
    /// <summary>
    /// An unknown key gives 0; a factor of 1.5 on a price of 40 gives 60.
    /// </summary>
    public int Price => Scalar.RoundToInt(priceMult * (ItemData?.price ?? 0));

    public void Add(int count)
    {
        if (!unlimited)
            number += count;
    }

    public void Take(int count)
    {
        // Stops at zero: taking 5 from 3 leaves 0.
        if (!unlimited)
            number = Math.Max(0, number - count);
    }
}
