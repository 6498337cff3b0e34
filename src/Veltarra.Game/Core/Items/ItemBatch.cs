namespace Veltarra.Game.Core;

/// <summary>So many of an item, by key: the form in which rewards, loot and products are saved.</summary>
public sealed class ItemBatch(int count, string key)
{
    public int count = count;

    [KeyOf(typeof(ItemData))]
    public string key = key;

    public ItemBatch()
        : this(0, "") { }

    public ItemBatch(ItemBatch other)
        : this(other.count, other.key) { }
}
