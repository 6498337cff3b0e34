/*
 * Shows one batch from the collector and offers to take the amount chosen on its slider. Init
 * binds the batch and fills the row, and OnChangeSlider then sets the number's colour and the
 * button by whether that amount fits. TakeCargo hands key and amount to the hold panel, which
 * limits the amount again.
 */
namespace Veltarra.Game.Areas;

/// <summary>An item that floats within the collector's reach, to be taken by hand.</summary>
public sealed class ButtonItemInCollector : CargoRow<ButtonItemInCollector>
{
    public required Button takeButton;
    public required Color fitsColor;
    public required Color tooManyColor;

    public ItemBatchWithData curData { get; private set; } = null!;

    public override string Key => curData.data.key;
    public override int Count => curData.count;

    private Label textNumber => sliderValueRedrawer.textValue;

    public ButtonItemInCollector Init(Action<ButtonItemInCollector> onClick, ItemBatchWithData batch)
    {
        curData = batch;
        return Show(onClick, batch.data);
    }

    public void RedrawDataNumber(int count)
    {
        curData.count = count;
        RedrawNumbers();
    }

    public override void RedrawNumbers()
    {
        base.RedrawNumbers();
        // The base call has put the slider back to 1, so colour and button must be judged again
        // for that amount.
        OnChangeSlider();
    }

    public void OnChangeSlider()
    {
        // Items for the common inventory take no hold space and fit in any amount. For others,
        // with 4 places free, 4 fits and 5 does not.
        var fits =
            curData.data.IsItemForCommonInventory || ChosenCount <= MissionManager.PlayerShipInfo.GetFreePlaceInHold();
        textNumber.Color = fits ? fitsColor : tooManyColor;
        takeButton.Interactable = fits;
    }

    public void TakeCargo() => MissionManager.Current.holdPanel.TakeCargo(Key, ChosenCount);
}
