/*
 * Connects the two equipment lists with the center. A click on a row sends its item to the center,
 * and a new slot goes there too and re-sorts the visible list. OpenPanel sets the trader and slot,
 * fills the lists and then picks the mode, which decides the list that is shown. After a deal,
 * DeselectAll drops the slot and item and redraws that list from the current stock.
 */
namespace Veltarra.Game.Ships;

/// <summary>The equipment window: the trader's goods or the player's storage, held against the slots of its opener's ship.</summary>
public sealed class ShipEquipmentPanel : Component
{
    public required EquipmentStoreList equipmentStoreList;
    public required EquipmentWindowCenter center;

    // At home there is no trader, and so nothing to choose between.
    public SortingButtons? sortingButtons;
    public EquipmentShopList? equipmentShopList;

    private Action? closeCallback;
    private Action? OnDeselectAllAction;
    private ShipSlotInstallButtonBase? selectedSlot;

    public SortType SortTypeEnum => center.SortType;

    /// <param name="sortID">Without it, the trader's goods come first if there is a choice.</param>
    public void OpenPanel(
        ShipSlotInstallButtonBase? selectedSlot,
        Action? OnDeselectAllAction,
        Action? closeCallback,
        ISellable? trader,
        int? sortID = null
    )
    {
        this.selectedSlot = selectedSlot;
        // The trader must be set before RedrawPanel, because setting the slot works out the
        // action, which depends on whether there is a trader.
        center.SetTrader(trader);
        RedrawPanel(selectedSlot, trader);

        // With fewer than two sorting buttons, or none, the storage is shown.
        var mode = sortID ?? (int)(sortingButtons is { ButtonsCount: >= 2 } ? SortType.shop : SortType.store);
        sortingButtons?.Initialize(mode);
        ChangeSortType(mode);

        (this.OnDeselectAllAction, this.closeCallback) = (OnDeselectAllAction, closeCallback);
        SceneObject.SetActive(true);
        EventManager.OnShowShipEquipmentPanel?.Invoke();
    }

    public void ClosePanel()
    {
        // The opener's callback runs while the window is still active.
        closeCallback?.Invoke();
        SceneObject.SetActive(false);
        EventManager.OnHideShipEquipmentPanel?.Invoke();
    }

    public void ChangeSortType(int value)
    {
        center.SortType = (SortType)value;
        RedrawEquipmentsList();
    }

    public void OnSelectSlotButton(ShipSlotInstallButtonBase? slot)
    {
        center.SetSlotButton(slot);
        // The same slot needs no new sorting, and skipping the redraw keeps the scroll position,
        // which RedrawList resets.
        if (slot == selectedSlot)
            return;

        selectedSlot = slot;
        RedrawShownList();
    }

    protected override void OnCreated()
    {
        equipmentShopList?.OnSelectButton += OnSelectEquipmentButtonShop;
        equipmentStoreList.OnSelectButton += OnSelectEquipmentButtonStore;
        center.OnActionDone += DeselectAll;
    }

    private void RedrawPanel(ShipSlotInstallButtonBase? slot, ISellable? trader)
    {
        center.SetSlotButton(slot);
        equipmentShopList?.Initialize(trader);
        equipmentStoreList.Initialize();
    }

    private void RedrawEquipmentsList()
    {
        // Clearing the item also makes the center refresh its button for the new mode, which
        // setting SortType alone does not do.
        center.SetEquipmentData(null);
        equipmentShopList?.DeselectCurButton();
        equipmentStoreList.DeselectCurButton();

        equipmentShopList?.SceneObject.SetActive(SortTypeEnum == SortType.shop);
        equipmentStoreList.SceneObject.SetActive(SortTypeEnum == SortType.store);
        RedrawShownList();
    }

    private void RedrawShownList()
    {
        if (SortTypeEnum == SortType.shop)
            equipmentShopList?.RedrawList(selectedSlot);
        else
            equipmentStoreList.RedrawList(selectedSlot);
    }

    private void DeselectAll()
    {
        OnDeselectAllAction?.Invoke();
        // Cleared before the redraw, so that the list treats everything as suitable again.
        selectedSlot = null;
        center.SetSlotButton(null);
        RedrawEquipmentsList();
    }

    private void OnSelectEquipmentButtonShop(ShipEquipmentShopButton? button) =>
        center.SetEquipmentData(button?.EquipmentData);

    private void OnSelectEquipmentButtonStore(ShipEquipmentStoreButton? button) =>
        center.SetEquipmentData(button?.EquipmentData);
}
