/*
 * Sells goods to a trader and buys the trader's goods, moving money and items in the same call.
 * Selecting an item looks up its price in the trader's buy or sell list and hands price and amount
 * to the centre panel. FromLeftToRight and FromRightToLeft then settle the deal, and both end in
 * ShowDeal.
 */
namespace Veltarra.Game.Stations;

/// <summary>Trades for money between the ship's hold on the left and a trader's goods on the right.</summary>
public sealed class ResourceTradePanel : StorePanel<IProductable>
{
    private static ShipSaveData CurrentShip => GameManager.GameInfo.CurrentShip;

    public override void ShowStorePanel(IProductable store)
    {
        base.ShowStorePanel(store);
        SceneObject.SetActive(true);
        // The trader's side is drawn only on opening; a deal later redraws the hold's side alone.
        rightGoodsList.RedrawList(store.GetListOfSellItems());
        RedrawHold();
        panelCenter.SetShip(CurrentShip);
        panelCenter.SetEmptyState(false);
    }

    public override void SelectRightGood(ItemData item)
    {
        leftGoodsList.DeselectCurButton();
        if (storeInfo.GetListOfSellItems().Find(good => good.Key == item.key) is { } offer)
            panelCenter.SetBuyState(new TradeingGoodInfo(item, offer.Price, CurrentShip.GetFreePlaceInHold()));
    }

    public override void SelectLeftGood(ItemData item)
    {
        rightGoodsList.DeselectCurButton();
        // Without a bid the centre panel gets the empty state with true, where opening the panel
        // passes false. With a bid but none of the item aboard, it stays as it was.
        if (storeInfo.GetListOfBuyItems().Find(good => good.Key == item.key) is not { } bid)
            panelCenter.SetEmptyState(true);
        else if (CurrentShip.CheckItemCount(item.key) is > 0 and var count)
            panelCenter.SetSellState(new TradeingGoodInfo(item, bid.Price, count));
    }

    public override void FromLeftToRight(TradeingGoodInfo good)
    {
        GameManager.Current.AddMoney(good.price * good.num);
        // Tools live in the inventory and other goods in the hold. FromRightToLeft makes the same
        // test, and the two must agree, or goods bought into one store would be sold out of the
        // other.
        if (good.itemData.itemType == ItemType.tool)
            GameManager.Current.TakeItemFromInventory(good.itemData, good.num);
        else
            CurrentShip.TakeItemFromHold(good.itemData.key, good.num);

        ShowDeal(leftGoodsList, good);
    }

    public override void FromRightToLeft(TradeingGoodInfo good)
    {
        GameManager.Current.TakeMoney(good.price * good.num);
        if (good.itemData.itemType == ItemType.tool)
            GameManager.Current.AddItemToInventory(good.itemData, good.num);
        else
            CurrentShip.AddItemToHold(good.itemData, good.num);

        ShowDeal(rightGoodsList, good);
    }

    /// <summary>
    /// The list in chosenFrom is the one that the good was picked from: left for a sale, right for
    /// a purchase.
    /// </summary>
    private void ShowDeal(GoodsListPanel chosenFrom, TradeingGoodInfo good)
    {
        GeneralAudioManager.instance?.PlayGivSomething();
        RedrawHold();
        chosenFrom.SelectButtonByItemData(good.itemData);
    }

    private void RedrawHold() =>
        leftGoodsList.RedrawListTyped(CurrentShip.storage.items, storeInfo.GetListOfBuyItems());
}
