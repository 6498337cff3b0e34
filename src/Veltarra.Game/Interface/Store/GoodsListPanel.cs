namespace Veltarra.Game.Interface;

/// <summary>One side of a store screen. A redraw reuses the rows by position.</summary>
public sealed class GoodsListPanel : SelectableButtonsList<ButtonGood>
{
    public required PoolPredefinedGoodButtons _pool;
    public Action<ItemData>? OnSelectButton;

    /// <summary>A trader's goods, with their prices and, where the stock is limited, how many are left.</summary>
    public void RedrawList(IEnumerable<NPCGoodSaveData> goods) =>
        Redraw(
            goods.Select(good => (good.ItemData, good.Unlimited ? $"{good.Price}$" : $"{good.Price}$\n{good.Number}"))
        );

    /// <summary>The stacks of a hold, with the price of those that the trader buys.</summary>
    public void RedrawListTyped(IEnumerable<ItemSaveData> stacks, IReadOnlyList<NPCGoodSaveData> buyGoods) =>
        Redraw(stacks.Select(stack => RowOf(stack, buyGoods.FirstOrDefault(good => good.Key == stack.key))));

    public void RedrawList(IEnumerable<ItemSaveData> stacks) =>
        Redraw(stacks.Select(stack => RowOf(stack, offer: null)));

    public override void SelectButton(ButtonGood button)
    {
        base.SelectButton(button);
        if (button.goodData is { } item)
            OnSelectButton?.Invoke(item);
    }

    public void SelectButtonByItemData(ItemData? item)
    {
        if (!string.IsNullOrEmpty(item?.key) && buttons.Find(button => button.goodData == item) is { } found)
            SelectButton(found);
    }

    protected override void OnDisabled() => DeselectCurButton();

    private static (ItemData? Item, string Text) RowOf(ItemSaveData stack, NPCGoodSaveData? offer)
    {
        var item = ItemStorage.GetItemDataByKey(stack.key);
        return (
            item,
            offer is null || item is { unsellable: true } ? $"{stack.count}" : $"{offer.Price}$\n{stack.count}"
        );
    }

    private void Redraw(IEnumerable<(ItemData? Item, string Text)> rows)
    {
        var count = 0;
        foreach (var (item, text) in rows)
        {
            // An old save may hold a key that the catalogue has lost.
            if (item is null)
                continue;

            if (count == buttons.Count)
                buttons.Add(_pool.GetObject());
            buttons[count++].SetInfo(SelectButton, item, text);
        }

        for (var i = buttons.Count - 1; i >= count; i--)
        {
            _pool.ReturnObject(buttons[i]);
            buttons.RemoveAt(i);
        }
    }
}
