/*
 * Rebuilds the rows of expeditions from the save, along with the slot count and the price of the
 * next slot. Redraw passes the caller's collect callback on to the rows it creates. Finished
 * expeditions stay in the count, and so hold a slot, until they are collected.
 */
namespace Veltarra.Game.Stations;

/// <summary>The running and finished expeditions, with the count of slots and the offer of another.</summary>
public sealed class ExpeditionsList : Component
{
    public required TextColorPulsation expeditionsNumberPulsator;
    public required Label expeditionsNumber;
    public required Template<ExpeditionButton> buttonPrefab;
    public required SceneObject buyButton;
    public required Label buyPriceText;
    public required SceneObject buttonsContainer;
    public required Color tooDearColor;

    public void Redraw(Action<ExpeditionButton> collect)
    {
        var saves = GameManager.GameInfo.expeditionSaves;
        expeditionsNumber.Text = LocalizationManager.Localize(
            "ExpeditionsNumber",
            saves.expeditions.Count,
            saves.expeditionsNumber
        );
        // Without this the rows from the last redraw would stay beside the new ones.
        Clear();
        foreach (var expedition in saves.expeditions)
            buttonPrefab.Instantiate(buttonsContainer).Init(expedition, collect);

        buyButton.SetActive(ExpeditionSettings.CanBuySlot);
        var price = ExpeditionSettings.GetNextSlotPrice();
        buyPriceText.Text = StaticMethods.FormatMoneyWithComma(price);
        // The warning colour appears only when money is short: at a price of 500, having 499 gives
        // it and having 500 gives white.
        buyPriceText.Color = GameManager.Current.CheckMoneyCount() < price ? tooDearColor : Color.White;
    }

    public void Clear() => buttonsContainer.DestroyChildren();

    public void PlayExpeditionNumberPulsation() => expeditionsNumberPulsator.Switch(true);
}
