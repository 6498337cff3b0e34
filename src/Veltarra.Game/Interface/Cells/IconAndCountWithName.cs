/*
 * Looks an item up by its key, hands icon and numbers to the nested ResourceNeedUI and writes the
 * name itself.
 */
namespace Veltarra.Game.Interface;

/// <summary>A needed item with its name beside it.</summary>
public sealed class IconAndCountWithName : Component
{
    public required ResourceNeedUI resourceNeed;
    public required Label nameText;
    public required Color enoughColor;
    public required Color notEnoughColor;

    public void SetData(string key, int count, Action? onClosed)
    {
        // An unknown key leaves the cell as it was, with whatever item it showed before.
        if (ItemStorage.GetItemDataByKey(key) is not { } item)
            return;

        resourceNeed.Init(item, count, onClosed);
        nameText.Text = item.ItemName;
    }

    public void SetData(string key, int count, bool isEnough, Action? onClosed)
    {
        SetData(key, count, onClosed);
        // Set outside the lookup, so the name is coloured even when the key is unknown.
        nameText.Color = isEnough ? enoughColor : notEnoughColor;
    }
}
