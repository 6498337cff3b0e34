namespace Veltarra.Game.Core;

/// <summary>So many of an item, by definition.</summary>
public sealed class ItemBatchWithData(ItemData data, int count)
{
    public ItemData data = data;
    public int count = count;

    public ItemBatch ToBatch() => new(count, data.key);
}
