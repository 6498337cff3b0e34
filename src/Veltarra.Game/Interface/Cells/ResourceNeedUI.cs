/*
 * Compares the needed count with the player's stock at the moment of Init. The numbers are not
 * refreshed afterwards, so a change in stock needs another Init. A click sends the batch on
 * together with the caller's callback.
 */
namespace Veltarra.Game.Interface;

/// <summary>How much of an item is needed and, while that is too little, how much the player has.</summary>
public sealed class ResourceNeedUI : Component
{
    public required Image icon;
    public required Label needNumberText;
    public required Label currentNumberText;

    private ItemBatchWithData? itemBatch;
    private Action? closeIndustryPanelCallback;

    public ResourceNeedUI Init(ItemBatchWithData batch, Action? onIndustryClosed)
    {
        (itemBatch, closeIndustryPanelCallback) = (batch, onIndustryClosed);
        var owned = GameManager.Current.CheckItemCount(batch.data);
        icon.Sprite = batch.data.icon;
        needNumberText.Text = $"{batch.count}";
        currentNumberText.Text = $"{owned}";
        // With 3 owned of 5 needed the stock is shown; with 5 of 5 it is hidden.
        currentNumberText.SceneObject.SetActive(owned < batch.count);
        return this;
    }

    public ResourceNeedUI Init(ItemData item, int count, Action? onIndustryClosed) =>
        Init(new ItemBatchWithData(item, count), onIndustryClosed);

    public void ClickThis()
    {
        // The callback is passed along and not run here; it may be null.
        if (itemBatch is not null)
            EventManager.OnShowItemPopupWithCallback?.Invoke(itemBatch, true, closeIndustryPanelCallback);
    }
}
