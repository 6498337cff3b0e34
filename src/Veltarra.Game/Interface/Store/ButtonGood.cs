/*
 * Shows one item with a second text chosen by the list, and hands clicks to the action given to
 * SetInfo. SetInfo may be called again on a row already in use, since it replaces the item, the
 * action and the texts and then deselects the row.
 */
namespace Veltarra.Game.Interface;

/// <summary>One row of a list of goods.</summary>
public sealed class ButtonGood : TintedButton<ButtonGood>
{
    public required Label goodNameText;
    public required Label goodNumberText;
    public required ItemIconCell icon;

    /// <summary>Marks an item that cannot be sold.</summary>
    public bool isTradeButton = true;

    public ItemData? goodData;

    public void SetInfo(Action<ButtonGood> onClick, ItemData item, string secondText)
    {
        OnClickAction = onClick;
        goodData = item;
        goodNameText.Text = item.ItemName;
        // The name was assigned afresh just above, so the mark does not pile up on a reused row.
        if (isTradeButton && item.unsellable)
            goodNameText.Text += $"\n<color=red><size=28>{LocalizationManager.Localize("Unsaleble")}</size></color>";
        icon.SetItemData(item);
        RedrawGoodsNumber(secondText);
        Deselect();
    }

    public void RedrawGoodsNumber(string text) => goodNumberText.Text = text;
}
