/*
 * Shows the ship's hold and the station's inventory as two lists and carries goods from one to the
 * other. A selection on one side clears that on the other and tells the centre panel how much can
 * be moved; FromLeftToRight and FromRightToLeft then make the transfer, redraw both lists and
 * select the item again. ShowStorePanel has to come first, since it sets the store and the ship
 * that these transfers work on.
 */
namespace Veltarra.Game.Stations;

/// <summary>Moves cargo, for free, between a ship's hold on the left and the station's stock on the right.</summary>
public sealed class CargoHoldPanel : StorePanel<GameInfo>
{
    private ShipSaveData curShip = new();
    private bool openedAsSubpanel;

    public bool HasCargo => curShip.CheckHoldAmount() > 0;

    /// <summary>Moves everything aboard into the station's stores.</summary>
    public static void UnloadHold(ShipSaveData ship)
    {
        // Enumerable.Reverse copies the list before it yields the first stack, so Unload may
        // remove stacks from the hold during the loop.
        foreach (var stack in Enumerable.Reverse(ship.storage.items))
            Unload(ship, stack.key, stack.count);
    }

    /// <param name="asSubpanel">Another panel has opened it, and will bring the top bar's buttons back itself.</param>
    public void ShowStorePanel(GameInfo store, ShipSaveData ship, bool asSubpanel)
    {
        ShowStorePanel(store);
        (curShip, openedAsSubpanel) = (ship, asSubpanel);
        // The buttons go off for a subpanel too; openedAsSubpanel matters only on closing.
        GeneralUI.Current.topPanel.SwitchButtons(false);
        SceneObject.SetActive(true);
        RedrawLists();
        panelCenter.SetShip(ship);
        panelCenter.SetEmptyState(false);
        EventManager.OnShowCargoHoldPanel?.Invoke();
    }

    public override void SelectRightGood(ItemData item)
    {
        leftGoodsList.DeselectCurButton();
        // Both the stock and the free room limit the amount: with 40 in stock and room for 25, at
        // most 25 can be loaded. The 0 is the price.
        if (storeInfo.resourcesInInventory.Find(stack => stack.key == item.key) is { } stock)
            panelCenter.SetBuyState(new TradeingGoodInfo(item, 0, Math.Min(stock.count, curShip.GetFreePlaceInHold())));
    }

    public override void SelectLeftGood(ItemData item)
    {
        rightGoodsList.DeselectCurButton();
        if (curShip.CheckItemCount(item.key) is > 0 and var count)
            panelCenter.SetSellState(new TradeingGoodInfo(item, 0, count));
    }

    public override void FromLeftToRight(TradeingGoodInfo good)
    {
        Unload(curShip, good.itemData.key, good.num);
        ShowTransfer();
        leftGoodsList.SelectButtonByItemData(good.itemData);
    }

    public override void FromRightToLeft(TradeingGoodInfo good)
    {
        curShip.AddItemToHold(good.itemData, good.num);
        GameManager.Current.TakeItemFromInventory(good.itemData, good.num);
        ShowTransfer();
        rightGoodsList.SelectButtonByItemData(good.itemData);
    }

    public void UnloadAll()
    {
        UnloadHold(curShip);

        ShowTransfer();
        panelCenter.SetEmptyState(false);
    }

    public void ClickButtonCancel()
    {
        if (!openedAsSubpanel)
            GeneralUI.Current.topPanel.SwitchButtons(true);

        SceneObject.SetActive(false);
        EventManager.OnHideCargoHoldPanel?.Invoke();
        GameManager.SaveGame();
    }

    private static void Unload(ShipSaveData ship, string key, int count)
    {
        ship.TakeItemFromHold(key, count);
        GameManager.Current.AddItemToInventory(key, count);
        // Raised only at the player's own station, and once per call, so UnloadHold raises it for
        // each stack and not once for the whole hold.
        if (GameManager.GameInfo.currentLocation.locationType == LocationType.playerStation)
            EventManager.OnUnloadToOwnStation?.Invoke(new ItemBatch(count, key));
    }

    private void ShowTransfer()
    {
        RedrawLists();
        GeneralAudioManager.instance?.PlayGetSomething();
    }

    private void RedrawLists()
    {
        rightGoodsList.RedrawList(storeInfo.resourcesInInventory);
        leftGoodsList.RedrawList(curShip.storage.items);
    }
}
