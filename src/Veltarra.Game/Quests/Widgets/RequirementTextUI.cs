namespace Veltarra.Game.Quests;

/// <summary>One line of an objective. A click on a line about an item asks for the item's information window.</summary>
public sealed class RequirementTextUI : Component
{
    public Image? icon;
    public required Label text;

    private ItemBatchWithData? itemBatch;

    public void Draw(string line, ItemBatchWithData? batch)
    {
        itemBatch = batch;
        text.Text = line;
        if (batch is not null)
            icon?.Sprite = batch.data.icon;
    }

    public void ShowInfo()
    {
        if (itemBatch is not null)
            EventManager.OnShowItemPopup?.Invoke(itemBatch, itemBatch.count > 0);
    }
}
