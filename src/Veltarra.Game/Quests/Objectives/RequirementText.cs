namespace Veltarra.Game.Quests;

/// <summary>One line of an objective, with the item and the amount that it is about, if any.</summary>
public readonly record struct RequirementText(ItemBatchWithData? ItemBatch, string Text)
{
    public RequirementText(string text)
        : this(null, text) { }

    /// <summary>"Iron ore: 3/10" once the quest is taken, and "Iron ore: 10" before.</summary>
    public static RequirementText OfItem(ItemBatch required, int done, bool taked, string separator = ": ")
    {
        var item = ItemStorage.GetItemDataByKey(required.key);
        var text = $"{item?.ItemName ?? required.key}{separator}{(taked ? $"{done}/" : "")}{required.count}";
        return new(item is null ? null : new(item, required.count), text);
    }
}
