namespace Veltarra.Game.Interface;

/// <summary>Asks for an item's information window when it is clicked.</summary>
public class ItemInfoHandler : Component
{
    public ItemData? itemData;

    public virtual void ShowInfo()
    {
        if (itemData is not null)
            EventManager.OnShowItemPopup?.Invoke(new ItemBatchWithData(itemData, 0), false);
    }
}
