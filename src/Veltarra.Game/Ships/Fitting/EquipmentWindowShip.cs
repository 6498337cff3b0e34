namespace Veltarra.Game.Ships;

/// <summary>A ship's slots, of which at most one is selected.</summary>
public sealed class EquipmentWindowShip : TogglingButtonsList<ShipSlotInstallButtonBase>
{
    public required List<ShipSlotAdditionalButton> additionEquipButtons;
    public required List<ShipSlotMainWeaponButton> mainWeaponButtons;
    public required List<ShipSlotMicromoduleButton> micromoduleButtons;
    public required List<ShipSlotDroneButton> droneButtons;
    public required ShipSlotEngineMainButton mainEngineButton;
    public required ShipSlotEngineCruiseButton cruiseEngineButton;
    public required ShipSlotCollectorButton collectorButton;
    public required ShipSlotGeneratorButton generatorButton;

    /// <summary>One listener at a time: the ship's panel, or the equipment window while that is open.</summary>
    public Action<ShipSlotInstallButtonBase?>? OnSelectSlotButton;

    private ShipSaveData? shipSaveData;

    /// <summary>A ship is shown anew, so pages that were turned for the last one turn back.</summary>
    public event Action? OnShipShown;

    public void SetShipInfo(ShipSaveData ship)
    {
        DeselectCurButton();
        shipSaveData = ship;
        Redraw();
        OnShipShown?.Invoke();
    }

    public void Redraw()
    {
        if (shipSaveData is not { } ship)
            return;

        RedrawIndexed(additionEquipButtons, ship);
        RedrawIndexed(mainWeaponButtons, ship);
        RedrawIndexed(micromoduleButtons, ship);
        RedrawIndexed(droneButtons, ship);
        mainEngineButton.SetNewInfo(ship, SelectButton);
        cruiseEngineButton.SetNewInfo(ship, SelectButton);
        collectorButton.SetNewInfo(ship, SelectButton);
        generatorButton.SetNewInfo(ship, SelectButton);
    }

    protected override void ReportSelection(ShipSlotInstallButtonBase? button) => OnSelectSlotButton?.Invoke(button);

    private void RedrawIndexed(IEnumerable<IndexedSlotButton> row, ShipSaveData ship)
    {
        foreach (var (index, button) in row.Index())
        {
            var hasSlot = index < button.SlotsOf(ship).Count;
            if (hasSlot)
                button.SetNewInfo(ship, index, SelectButton);
            button.SceneObject.SetActive(hasSlot);
        }
    }
}
