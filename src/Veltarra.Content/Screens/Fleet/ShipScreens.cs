using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The windows that show one of the player's ships. All of them start hidden.</summary>
public static class ShipScreens
{
    /// <summary>A ship at the player's station, where it can be mended, refuelled, loaded and refitted.</summary>
    /// <param name="deals">Further buttons at the foot. With any, the last of them is the main action.</param>
    public static ShipPanel AtHome(string titleKey, Action onClose, params ReadOnlySpan<Node> deals)
    {
        var (bay, figures) = (new ShipBay(canSwitch: true), new ShipFigures());
        var (repair, refuel) = (ShipFigures.Repair(), ShipFigures.Refuel());
        var (lowHull, lowFuel) = (Markers.LowHealth(Sizes.SmallControl), Markers.LowFuel(Sizes.SmallControl));
        var equipment = EquipmentScreens.AtHome(bay.Warning);
        var panel = Panel(bay, figures);
        (panel.shipEquipmentPanel, panel._repairSystem, panel._refuelSystem) = (equipment, repair, refuel);
        (panel._lowHealthMarker, panel._lowFuelMarker) = (lowHull, lowFuel);

        bay.View.Holding(Kit.Row(lowHull, lowFuel).Pinned(Anchor.TopRight, -Space.Medium, -Space.Medium));
        figures.Hull.Holding(repair);
        figures.Fuel.Holding(refuel);
        figures.Hold.Holding(Kit.Button("Cargo hold", panel.OpenPanelCargoHold, Icons.Unload));
        var refit = deals.IsEmpty
            ? Kit.Primary("Fleet_Equipment", icon: Icons.Equipment)
            : Kit.Button("Fleet_Equipment", icon: Icons.Equipment);
        panel.mainWindow.Rect.Holding(Kit.Actions([refit.OnClick(panel.OpenPanelEquipment), .. deals]).Padded(0));

        // Esc and the cross take one step back.
        var window = Window(
            titleKey,
            () => (equipment.SceneObject.IsActiveSelf ? equipment.ClosePanel : onClose)(),
            panel
        );
        return Sheet(panel, window, bay.Warning, repair._repairPayAsk, refuel._refuelPayAsk);
    }

    /// <summary>The ship in use at a trader's. Its opener goes straight on to the equipment window.</summary>
    /// <param name="onClose">Called once the equipment window has closed.</param>
    public static ShipPanel AtTrader(Action onClose)
    {
        var bay = new ShipBay(canSwitch: true);
        var panel = Panel(bay, new ShipFigures());
        var equipment = panel.shipEquipmentPanel = EquipmentScreens.AtTrader(bay.Warning);
        var window = Window("Fleet_Outfitter", equipment.ClosePanel + onClose, panel);
        return Sheet(panel, window, bay.Warning);
    }

    /// <summary>The flying ship, only to be looked at.</summary>
    public static ShipPanel InFlight(Action onClose)
    {
        var bay = new ShipBay(canSwitch: false);
        var panel = Panel(bay, new ShipFigures());
        return Sheet(panel, Window("Fleet_YourShip", onClose, panel), bay.Warning);
    }

    private static ShipPanel Panel(ShipBay bay, ShipFigures figures)
    {
        var slot = EquipmentCards.Slot().Hidden();
        var hint = Kit.Card(EquipmentCards.Hint("Fleet_PickSlot")).Grow();
        var gauges = Kit.Row(figures.Hull.Grow(), figures.Fuel.Grow(), figures.Hold.Grow())
            .Spaced(Space.Large)
            .Aligning(Align.Start);
        var legend = Kit.Notice("Fleet_SlotsHint", Palette.Muted);
        var page = Kit.Column(
            Card("Fleet_Condition", gauges),
            Kit.Panes(slot, hint, Card("Fleet_Figures", figures.Others, Kit.Spacer(), legend).Grow())
                .Spaced(Space.Medium)
        );
        page.With(new ShownWhile(hint.Whole, () => !slot.SceneObject.IsActiveSelf));
        return new ShipPanel
        {
            renderShipToUI = bay.View,
            nameShipText = bay.Name,
            shipWindow = bay.Slots,
            statsPanel = page.With(figures.Panel),
            selectedSlotInfo = slot,
            mainWindow = page.Grow().Named("Overview").Whole,
        };
    }

    private static Column Card(string headingKey, params ReadOnlySpan<Node> content) =>
        Kit.Card([Kit.Heading(headingKey).Tall(Sizes.Icon), .. content]).Padded(Space.Medium);

    private static WindowFrame Window(string titleKey, Action onClose, ShipPanel panel)
    {
        var panes = Kit.Panes(panel.shipWindow, panel.mainWindow);
        if (panel.shipEquipmentPanel is { } equipment)
            panes.Holding(equipment);
        return Kit.LargeWindow(titleKey, onClose, panes).Marked(Icons.Ship);
    }

    private static ShipPanel Sheet(ShipPanel panel, params ReadOnlySpan<Node> windows) =>
        Kit.Sheet("Ship panel", windows).Hidden().With(panel);
}
