/*
 * Builds a row for each offer and passes a selected row on to OnSelectButton once the base list
 * has handled it.
 */
namespace Veltarra.Game.Interface;

public sealed class DonateGoodsScroll : SelectableButtonsList<DonateGoodButton>
{
    public Action<DonateGoodButton>? OnSelectButton;

    public void RedrawList(IEnumerable<DonateGoodData> offers)
    {
        ClearList();
        foreach (var offer in offers)
            AddButton().Init(SelectButton, offer);
    }

    /// <summary>
    /// Updates the rows in place, so the selection survives; RedrawList replaces them.
    /// </summary>
    public void RedrowButtons() => buttons.ForEach(button => button.RedrowButton());

    public override void SelectButton(DonateGoodButton button)
    {
        base.SelectButton(button);
        OnSelectButton?.Invoke(button);
    }
}
