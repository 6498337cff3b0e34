namespace Veltarra.Game.Interface;

/// <summary>An item's icon, which may lead to its information window.</summary>
public sealed class ClickableIcon : ItemInfoHandler
{
    public required Image icon;
    public bool clickable = true;

    public void SetItemData(ItemData? item)
    {
        itemData = item;
        icon.Sprite = item?.Data.icon;
        icon.SceneObject.SetActive(item is not null);
    }

    public override void ShowInfo()
    {
        if (clickable)
            base.ShowInfo();
    }
}
