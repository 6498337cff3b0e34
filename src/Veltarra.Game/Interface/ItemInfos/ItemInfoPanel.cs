namespace Veltarra.Game.Interface;

/// <summary>A window that shows an item's icon and name, and a text about it.</summary>
public abstract class ItemInfoPanel : Component
{
    public required Image icon;
    public required Label nameText;
    public required Label infoText;

    public void Close() => SceneObject.SetActive(false);

    private protected static string StockOf(ItemData item) =>
        LocalizationManager.Localize("ItemInStock", GameManager.Current.CheckItemCount(item));

    private protected void Show(ItemData item, string info)
    {
        (icon.Sprite, nameText.Text, infoText.Text) = (item.icon, item.ItemName, info);
        SceneObject.SetActive(true);
    }
}
