/*
 * Shows one ship and leads from it to other windows. SetShip also hands the ship to the services
 * and markers that are present, while SetShipInSpace fills only the model, name, slots and
 * numbers. A click on a slot goes to whichever handler shipWindow.OnSelectSlotButton holds: this
 * panel's own, or the equipment window's while that is open. While enabled, the panel redraws the
 * numbers when the cargo hold panel is hidden or the ship's parameters change.
 */
namespace Veltarra.Game.Ships;

/// <summary>One ship: its model, numbers and slots, and the doors to its equipment and its hold.</summary>
public sealed class ShipPanel : UIPanel
{
    public required RenderToUI renderShipToUI;
    public required ShipStatsPanel statsPanel;
    public required Label nameShipText;

    /// <summary>The page that gives way to the equipment window.</summary>
    public required SceneObject mainWindow;

    public required EquipmentWindowShip shipWindow;
    public required SlotInstallInfo selectedSlotInfo;

    // A panel that only shows has none of these.
    public ShipEquipmentPanel? shipEquipmentPanel;
    public RepairSystem? _repairSystem;
    public RefuelSystem? _refuelSystem;
    public LowHealthMarker? _lowHealthMarker;
    public LowFuelMarker? _lowFuelMarker;

    private ShipSaveData? shipSaveData;
    private ISellable? _goodsOnSell;

    public void SetShip(ShipSaveData ship)
    {
        SetShipInSpace(ship);
        _repairSystem?.Init(ship);
        _refuelSystem?.Init(ship);
        _lowHealthMarker?.Init(ship);
        _lowFuelMarker?.Init(ship);
    }

    public void SetShipInSpace(ShipSaveData ship)
    {
        // Stored first, because RedrawParametres reads the field.
        shipSaveData = ship;
        renderShipToUI.CreateObject(ship.Type.visualTemplate);
        nameShipText.Text = ship.Type.NameShip;
        shipWindow.SetShipInfo(ship);
        shipWindow.OnSelectSlotButton = OnSelectSlotButton;
        // No slot counts as selected in a ship just set, so the slot info starts hidden.
        OnSelectSlotButton(null);
        RedrawParametres();
    }

    public void SetEquipmentOnSell(ISellable? trader) => _goodsOnSell = trader;

    public void OpenPanelEquipment() => OpenEquipment(mode: null);

    /// <param name="mode">A <see cref="SortType"/>.</param>
    public void OpenPanelEquipment(int mode) => OpenEquipment(mode);

    public void OpenPanelCargoHold()
    {
        if (shipSaveData is { } ship)
            StationUI.Current.cargoHoldPanel.ShowStorePanel(GameManager.GameInfo, ship, asSubpanel: true);
    }

    /// <summary>
    /// With no ship set, the stats panel keeps the text it had.
    /// </summary>
    public void RedrawParametres() => statsPanel.SetSaveData(shipSaveData);

    protected override void OnEnabled() => ListenForChanges(true);

    protected override void OnDisabled()
    {
        renderShipToUI.Clear();
        ListenForChanges(false);
    }

    private void ListenForChanges(bool isOn)
    {
        EventManager.UseAction(EventTrigger.OnHideCargoHoldPanel, RedrawParametres, isOn);
        EventManager.UseAction(EventTrigger.OnChangeShipParameters, RedrawParametres, isOn);
    }

    private void OpenEquipment(int? mode)
    {
        // Checked before the main window is hidden, so a panel without equipment leaves the page
        // as it was.
        var window = shipEquipmentPanel ?? throw new InvalidOperationException($"{this} has no equipment window.");
        mainWindow.SetActive(false);
        window.OpenPanel(
            shipWindow.SelectedButton,
            shipWindow.DeselectCurButton,
            OnCloseEuipmentPanel,
            _goodsOnSell,
            mode
        );
        // Empties and hides this panel's own slot info. From the next line on, slot clicks go to
        // the equipment window, until OnCloseEuipmentPanel puts the handler back.
        OnSelectSlotButton(null);
        shipWindow.OnSelectSlotButton = window.OnSelectSlotButton;
    }

    private void OnCloseEuipmentPanel()
    {
        shipWindow.DeselectCurButton();
        shipWindow.OnSelectSlotButton = OnSelectSlotButton;
        mainWindow.SetActive(true);
        RedrawParametres();
    }

    /// <summary>
    /// Null means that no slot is selected, and hides the info.
    /// </summary>
    private void OnSelectSlotButton(ShipSlotInstallButtonBase? button)
    {
        selectedSlotInfo.SceneObject.SetActive(button is not null);
        selectedSlotInfo.SetSlotButton(button);
    }
}
