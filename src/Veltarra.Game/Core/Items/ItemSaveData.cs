/*
 * Pairs an item key with a count for the save, and lets a subclass add the item type. The
 * parameterless constructors start from an empty key and a count of 1.
 */
namespace Veltarra.Game.Core;

/// <summary>A saved stack of one item.</summary>
public class ItemSaveData(string key = "", int count = 1)
{
    [KeyOf(typeof(ItemData))]
    public string key = key;
    public int count = count;

    public ItemSaveData()
        : this("") { }
}

public sealed class ItemSaveDataTyped(string key, int number, ItemType itemType) : ItemSaveData(key, number)
{
    public ItemType itemType = itemType;

    public ItemSaveDataTyped()
        : this("", 1, default) { }
}
