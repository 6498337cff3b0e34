/*
 * Keeps the item from SetItemData for the click, while SwitchEnabling recolours frame and icon
 * without touching the item or the click.
 */
namespace Veltarra.Game.Interface;

/// <summary>An item's icon in a frame. A click asks for the item's information window.</summary>
public sealed class ItemIconCell : Component
{
    public required Graphic back;
    public required Image icon;
    public Color backEnabledColor = Color.White;
    public Color backDisabledColor = Color.White;
    public Color iconEnabledColor = Color.White;
    public Color iconDisabledColor = Color.White;
    public bool clickable = true;

    private ItemData? itemData;

    public void SetItemData(ItemData? item)
    {
        // Null empties the cell: the icon is switched off and a click finds no item to show.
        itemData = item;
        icon.Sprite = item?.Data.icon;
        icon.Enabled = item is not null;
    }

    public void SwitchEnabling(bool isEnabled)
    {
        back.Color = isEnabled ? backEnabledColor : backDisabledColor;
        icon.Color = isEnabled ? iconEnabledColor : iconDisabledColor;
    }

    public void ShowInfo()
    {
        // The popup receives a count of 0 and no required mark, because this cell knows the item
        // but no amount.
        if (clickable && itemData is not null)
            EventManager.OnShowItemPopup?.Invoke(new ItemBatchWithData(itemData, 0), false);
    }
}
