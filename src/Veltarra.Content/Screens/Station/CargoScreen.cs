/*
 * Lays out the hold, the centre and the stock as three panes of a hidden window around one
 * CargoHoldPanel, whose methods answer the buttons.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The ship's hold beside the station's stock.</summary>
public static class CargoScreen
{
    public static CargoHoldPanel Build()
    {
        var panel = new CargoHoldPanel
        {
            leftGoodsList = Kit.GoodsList("Cargo hold", "Cargo_HoldEmpty", trades: false),
            rightGoodsList = Kit.GoodsList("Cargo_Stock", "Cargo_StockEmpty", trades: false),
            panelCenter = Kit.TradeCenter("Cargo_Unload", "Cargo_Load", priced: false),
        };
        var unloadAll = Kit.Primary("Cargo_UnloadAll", panel.UnloadAll).Hinted(Lesson.Unload);
        // The button follows the hold through the centre's Redrawn event, so a change to the cargo
        // that causes no redraw leaves its state stale.
        panel.panelCenter.Redrawn += () => unloadAll.Interactable = panel.HasCargo;
        var hold = Kit.Column(panel.leftGoodsList.Grow(), unloadAll);
        return Kit.LargeWindow(
                "Cargo_Title",
                panel.ClickButtonCancel,
                Kit.Panes(hold.Grow(), panel.panelCenter.Grow(), panel.rightGoodsList.Grow()).Grow()
            )
            .Marked(Icons.Cargo)
            .ClosedFor(Lesson.MakeEnergy)
            .Hidden()
            .With(panel);
    }
}
