namespace Veltarra.Game.Interface;

/// <summary>
/// A screen of two lists of goods with a centre between them. Selling moves goods from the left to the right, and
/// buying the other way.
/// </summary>
/// <typeparam name="T">The kind of store that is shown.</typeparam>
public abstract class StorePanel<T> : Component
{
    public required GoodsListPanel rightGoodsList;
    public required GoodsListPanel leftGoodsList;
    public required TradePanelCenter panelCenter;

    /// <summary>Set by <see cref="ShowStorePanel"/>, before any of the abstract members is called.</summary>
    protected T storeInfo = default!;

    private bool inited;

    public virtual void ShowStorePanel(T store)
    {
        storeInfo = store;
        if (inited)
            return;

        rightGoodsList.OnSelectButton = SelectRightGood;
        leftGoodsList.OnSelectButton = SelectLeftGood;
        panelCenter.OnClickSell = FromLeftToRight;
        panelCenter.OnClickBuy = FromRightToLeft;
        inited = true;
    }

    public abstract void SelectRightGood(ItemData item);

    public abstract void SelectLeftGood(ItemData item);

    public abstract void FromLeftToRight(TradeingGoodInfo good);

    public abstract void FromRightToLeft(TradeingGoodInfo good);
}
