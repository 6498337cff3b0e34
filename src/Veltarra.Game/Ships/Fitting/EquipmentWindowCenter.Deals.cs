/*
 * Carries out the deal that the action button offers, going by the state that ChangeState worked
 * out last. In shop mode money and the trader's stock change, while in store mode items move
 * between the slot and the player's storage. Selling and exchanging for money go through a
 * question first, and the other deals run at once. Every deal ends in FinishDeal, which saves the
 * game and raises OnActionDone; those that change a slot or buy into storage also raise
 * OnEquipmentChanged.
 */
using static Veltarra.Game.Ships.EquipmentCenterActionType;

namespace Veltarra.Game.Ships;

// What the action button does. It can only be pressed for a deal that the slot accepts and the player can afford.
public sealed partial class EquipmentWindowCenter
{
    private static Inventory Storage => GameManager.GameInfo.commonInventory;

    /// <summary>
    /// Read from the slot on each use, so it must be used before the slot is refilled or emptied.
    /// </summary>
    private string FittedKey => selectedSlotInfo.Slot?.itemKey ?? "";

    public void ClickActionButton()
    {
        if (SortType == SortType.shop)
            ClickActionButtonShop();
        else
            ClickActionButtonStore();
    }

    private static void AskToSell(string? itemName, Action sell) =>
        PanelAsk.ShowAsk(LocalizationManager.Localize("ConfirSellEquip", itemName), sell);

    private void ClickActionButtonShop()
    {
        var fittedName = selectedSlotInfo.EquipmentInfo.EquipmentData?.ItemName;
        switch (state, Selected)
        {
            // In the shop, taking out means selling, so the work is left to the callback of the
            // question.
            case (uninstall, _):
                AskToSell(fittedName, ConfirmSellEquipInShop);
                break;
            // The new item is captured at the click, while the fitted key and value are read when
            // the callback runs.
            case (change, { } item):
                AskToSell(fittedName, () => ConfirmChangeEquipInShop(item));
                break;
            case (install, { } item):
                Pay(item.price);
                _trader?.TakeItemOnSell(item.key, 1);
                InstallEquipment(item);
                break;
            case (toStorage, { } item):
                Pay(item.price);
                GameManager.Current.AddItemToInventory(item, 1);
                _trader?.TakeItemOnSell(item.key, 1);
                FinishChange();
                GeneralAudioManager.instance?.PlayInstallEquipment();
                break;
        }
    }

    private void ClickActionButtonStore()
    {
        // The old item goes to storage before the slot loses its key. Covering built-in equipment
        // counts as install, so that equipment does not end up in storage.
        if (state is uninstall or change)
            Storage.AddItem(FittedKey, 1);

        switch (state, Selected)
        {
            case (uninstall, _):
                UninstallEquipment();
                break;
            case (install or change, { } item):
                Storage.TakeItem(item.key, 1);
                InstallEquipment(item);
                break;
            case (sellFromStorage, { } item):
                AskToSell(item.ItemName, () => ConfirmSellEquipInStorage(item));
                break;
        }
    }

    private void ConfirmSellEquipInShop()
    {
        // Value and key both come from the slot, so UninstallEquipment has to come last.
        GameManager.Current.AddMoney(FittedValue);
        _trader?.AddItemOnSell(FittedKey, 1);
        UninstallEquipment();
    }

    private void ConfirmChangeEquipInShop(ShipEquipmentData item)
    {
        // Only the difference is settled: a price of 500 against a fitted value of 200 costs 300,
        // and a price of 100 pays out 100.
        Pay(item.price - FittedValue);
        _trader?.AddItemOnSell(FittedKey, 1);
        _trader?.TakeItemOnSell(item.key, 1);
        InstallEquipment(item);
    }

    private void ConfirmSellEquipInStorage(ShipEquipmentData item)
    {
        GameManager.Current.AddMoney(SelectedValue);
        Storage.TakeItem(item.key, 1);
        _trader?.AddItemOnSell(item.key, 1);
        FinishDeal();
    }

    /// <summary>A cost below zero is paid to the player.</summary>
    private static void Pay(int cost)
    {
        if (cost < 0)
            GameManager.Current.AddMoney(-cost);
        else
            GameManager.Current.TakeMoney(cost);
    }

    private void InstallEquipment(ShipEquipmentData item)
    {
        selectedSlotInfo.InstallEquipment(item);
        FinishChange();
        GeneralAudioManager.instance?.PlayInstallEquipment();
    }

    private void UninstallEquipment()
    {
        selectedSlotInfo.UninstallEquipment();
        FinishChange();
        GeneralAudioManager.instance?.PlayUninstallEquipment();
    }

    private void FinishChange()
    {
        FinishDeal();
        EventManager.OnEquipmentChanged?.Invoke();
    }

    /// <summary>
    /// Used without FinishChange for a sale from storage, which leaves the slots as they were.
    /// </summary>
    private void FinishDeal()
    {
        GameManager.SaveGame();
        OnActionDone?.Invoke();
    }
}
