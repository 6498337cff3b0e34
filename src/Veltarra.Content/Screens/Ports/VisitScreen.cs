/*
 * Builds everything a visit to a station can show: the start page and, beside it on one sheet, the
 * market, outfitter, shipyard and job board, with the questions about paying for repair and fuel.
 * The NpcStationPanel sits on that outer sheet and holds references to all of these parts, and the
 * start page's buttons call its methods to open the others. It is created before the layout, which
 * then arranges the parts it already holds. Portrait fills the model view whenever the page
 * becomes enabled and empties it afterwards.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>A visit to a station: its picture and story at the left, and at the right what can be done there.</summary>
public static class VisitScreen
{
    private const float Width = 1400;
    private const float Height = 760;
    private const float ServicesWidth = 500;

    public static NpcStationPanel Build()
    {
        // The panel is looked up when the button is pressed, because it does not exist yet here:
        // it needs this window's title first.
        var window = Kit.Window(null, () => MissionManager.Current.npcStationPanel.ClosePanel());
        // The start page is just the window, while this component goes on the sheet around it, so
        // hiding the page leaves the other pages and the component in place.
        var panel = new NpcStationPanel
        {
            stationNameText = window.Title,
            stationDescText = Kit.Paragraph(),
            startPanel = window.Resized(Width, Height).Marked(Icons.Station).Named("Station start page").Whole,
            _repairSystem = ShipFigures.Repair(),
            _refuelSystem = ShipFigures.Refuel(),
            _lowHealthMarker = Markers.LowHealth(),
            _lowFuelMarker = Markers.LowFuel(),
            questPanel = JobsScreen.Build(),
            tradePanelRes = TradeScreens.Market(() => MissionManager.Current.npcStationPanel.ClosePanel()),
            _shipPanel = ShipScreens.AtTrader(() => MissionManager.Current.npcStationPanel.CloseEquipmentPanel()),
            _shipsShopPanel = TradeScreens.Shipyard(),
            resTraderButton = Kit.Button("Trade_Market", icon: Icons.Trade),
            equipmentTraderButton = Kit.Button("Fleet_Outfitter", icon: Icons.Equipment),
            shipsTraderButton = Kit.Button("Trade_Shipyard", icon: Icons.Ship),
            questsButton = Kit.Button("Jobs_Title", icon: Icons.Flag),
        };

        var view = Kit.ModelView();
        var about = Kit.Column(view.Grow(), panel.stationDescText).Grow();
        // Attached to the column inside the window, so the portrait comes and goes with the start
        // page and not with the whole visit.
        about.With(new Portrait(panel, view));
        var pages = Kit.Column(
            panel.resTraderButton.OnClick(panel.OpenResTrader),
            panel.equipmentTraderButton.OnClick(() => panel.OpenEquipmentPanel(tab: 0)),
            panel.shipsTraderButton.OnClick(panel.OpenShipsShopPanel),
            panel.questsButton.OnClick(panel.ClickButonQuest)
        );
        // The spacer takes up the free height, which keeps the repair and fuel controls at the
        // bottom below the page buttons.
        window.Body.Holding(Kit.Panes(about, Kit.Column(pages, Kit.Spacer(), Upkeep(panel)).Wide(ServicesWidth)));

        // The pay questions belong to the repair and refuel systems but are placed on the sheet,
        // outside the narrow column where those systems stand.
        return Kit.Sheet("Station visit")
            .Holding(window, panel.tradePanelRes, panel._shipPanel, panel._shipsShopPanel)
            .Holding(panel.questPanel, panel._repairSystem._repairPayAsk, panel._refuelSystem._refuelPayAsk)
            .Hidden()
            .With(panel);
    }

    private static Column Upkeep(NpcStationPanel panel) =>
        Kit.Column(
                Kit.Row(Kit.Heading("Visit_Ship").Grow(), panel._lowHealthMarker, panel._lowFuelMarker),
                Kit.Row(panel._repairSystem.Grow(), panel._refuelSystem.Grow())
            )
            .Spaced(Space.Small);

    /// <summary>Turns the visited station in the view while the page is shown.</summary>
    private sealed class Portrait(NpcStationPanel panel, RenderToUI view) : Component
    {
        /// <summary>
        /// Shows a new object that has only the station's mesh, so the station in the scene is not
        /// touched. With no station, or one without a mesh renderer, the view stays empty.
        /// </summary>
        protected override void OnEnabled()
        {
            if (panel.Station?.SceneObject.Get<MeshRenderer>() is { } body)
                view.CreateObject(
                    Template.Of(
                        "Portrait",
                        () => new SceneObject("Portrait").Add(new MeshRenderer { Mesh = body.Mesh })
                    )
                );
        }

        /// <summary>
        /// Empties the view so that the next station's model does not join the last one.
        /// </summary>
        protected override void OnDisabled() => view.Clear();
    }
}
