/*
 * Runs the shipyard panel from opening to purchase. OnOpenPanel fills the list and connects the
 * callbacks, and selecting an offer updates the figures, the model and the slots. A buy button
 * goes through AskBuyShip to BuyShip, which pays, moves the cargo, retires the old ship, puts the
 * new one in its place and saves. A null selection stands for the ship in use.
 */
namespace Veltarra.Game.Ships;

/// <summary>A station's shipyard. A bought ship becomes the ship in use at once, and takes over the cargo.</summary>
public sealed class ShipsShop : Component
{
    public required ShipsShopList shopList;
    public ShipsShopCenter center = null!;
    public required RenderToUI renderShipToUI;
    public required EquipmentWindowShip shipWindow;
    public required SlotInstallInfo selectedSlotInfo;
    public required SceneObject yourShipTitle;

    private Action? CloseCallback;
    private bool buyingShipSelected;

    private static ShipSaveData CurrentShip => GameManager.GameInfo.CurrentShip;

    public void OnOpenPanel(TraderDataShips traderData, Action? closeCallback)
    {
        CloseCallback = closeCallback;
        shopList.RedrawList(traderData.shipCreateDatas);
        shopList.OnSelectButton = OnSelectButtonShop;
        shipWindow.OnSelectSlotButton = OnSelectSlotButton;
        SceneObject.SetActive(true);
        // Starts with no offer selected, so the panel opens on the ship in use.
        OnSelectButtonShop(null);
    }

    public void ClosePanel()
    {
        renderShipToUI.Clear();
        SceneObject.SetActive(false);
        shopList.OnSelectButton = null;
        CloseCallback?.Invoke();
    }

    internal void AskBuyShip(ShipSaveData newShip, int price, bool saveCurrentShip) =>
        PanelAsk.ShowAsk(
            LocalizationManager.Localize(saveCurrentShip ? "ConfirBuyShip_saveOld" : "ConfirBuyShip_sellOld"),
            () => BuyShip(newShip, price, saveCurrentShip)
        );

    private static void PutoffEquipmetFromShip(ShipSaveData ship)
    {
        // The properties give the built-in record where nothing is installed, and the
        // isPreinstalled filter below drops it.
        EquipmentSaveData[] systems = [ship.MainEngine, ship.CruiseEngine, ship.Collector, ship.Generator];
        // Micromodules are not handed back here. GetSellPrice counts their value instead.
        EquipmentSaveData[] slots =
        [
            .. systems.Where(system => !system.isPreinstalled),
            .. ship.itemSlots,
            .. ship.weaponSlots,
            .. ship.droneSlots,
        ];
        foreach (var slot in slots.Where(slot => slot.HaveItem))
            GameManager.Current.AddItemToInventory(slot.itemKey, 1);
    }

    private static bool Pay(int price)
    {
        var game = GameManager.Current;
        if (game.CheckMoneyCount() < price)
            return false;

        // A trade-in worth more than the new ship makes the price negative: 300 for the new one
        // less 500 for the old is -200, and the player receives 200.
        if (price < 0)
            game.AddMoney(-price);
        else
            game.TakeMoney(price);
        return true;
    }

    private static void Retire(ShipSaveData ship, bool keep)
    {
        if (keep && GameManager.GameInfo.GetFirstFreeMooring() is { } berth)
        {
            // The berth now shares its lists and hold with the old record, which must go out of
            // use. BuyShip sees to that by putting the new ship in its place.
            ship.CopyTo(berth);
            // Comes after CopyTo, which overwrites it with the old ship's value.
            berth.atHome = true;
        }
        else
        {
            PutoffEquipmetFromShip(ship);
        }
    }

    private void BuyShip(ShipSaveData newShip, int price, bool saveCurrentShip)
    {
        // Nothing has been changed yet, so a failed payment leaves ship and cargo as they were.
        if (!Pay(price))
            return;

        // The order matters: the cargo is taken over before the old hold is cleared, and the hold
        // is cleared before Retire, because CopyTo passes that same hold to the berth, which would
        // otherwise keep the cargo too.
        newShip.storage = new Inventory(CurrentShip.storage);
        CurrentShip.storage.Clear();
        Retire(CurrentShip, saveCurrentShip);

        // Its id is drawn once it is part of the fleet.
        GameManager.GameInfo.currentShipSaveData.saveData = newShip;
        // Reading ID draws the number and stores it, so this has to come before the save.
        _ = newShip.ID;
        newShip.atHome = false;
        GameManager.SaveGame();

        shopList.Withdraw(newShip);
        OnSelectButtonShop(null);
        MissionManager.Current.ChangePlayerShip();
    }

    private void OnSelectButtonShop(ShipsShopButton? button)
    {
        var offer = button?.ShipSaveData;
        buyingShipSelected = offer is not null;
        center.SetGoodData(CurrentShip, offer);
        renderShipToUI.CreateObject((offer ?? CurrentShip).Type.visualTemplate);
        shipWindow.DeselectCurButton();
        shipWindow.SetShipInfo(offer ?? CurrentShip);
        OnSelectSlotButton(null);
    }

    private void OnSelectSlotButton(ShipSlotInstallButtonBase? button)
    {
        selectedSlotInfo.SceneObject.SetActive(button is not null);
        if (button is not null)
            selectedSlotInfo.SetSlotButton(button);
        // Shown only for the ship in use with no slot selected, so buyingShipSelected must be up
        // to date before this runs.
        yourShipTitle.SetActive(button is null && !buyingShipSelected);
    }
}
