/*
 * Shows one batch and remembers it, so that a later click can pass the same batch and its required
 * flag to the popup event.
 */
namespace Veltarra.Game.Interface;

/// <summary>An item's icon with a number. A click asks for the item's information window.</summary>
public sealed class IconAndCount : Component
{
    public required Image icon;
    public required Label count;

    private ItemBatchWithData? itemBatch;
    private bool isRequired;

    public IconAndCount Init(ItemBatchWithData batch, bool isRequired)
    {
        (itemBatch, this.isRequired) = (batch, isRequired);
        icon.Sprite = batch.data?.icon;
        // A count of zero or less leaves the label empty and the icon alone.
        count.Text = batch.count > 0 ? $"{batch.count}" : "";
        return this;
    }

    public IconAndCount Init(ItemData item, int count, bool isRequired) =>
        Init(new ItemBatchWithData(item, count), isRequired);

    public void ShowInfo()
    {
        // Before Init, or for a batch without item data, a click does nothing.
        if (itemBatch is { data: not null })
            EventManager.OnShowItemPopup?.Invoke(itemBatch, isRequired);
    }
}
