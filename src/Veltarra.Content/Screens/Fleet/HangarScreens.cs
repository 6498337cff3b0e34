/*
 * Builds the fleet sheet with its three panels: the list of hangars, the ship in use and a single
 * berth. The panels lie side by side in one sheet and start hidden, and the close handlers go
 * through the current StationUI. Hangars holds a template for hangar rows, and a hangar row in
 * turn holds one for its berth buttons. A berth button combines the ship's picture, its gauges and
 * a lock, and takes part in dragging ships between berths.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The fleet at the player's station: the ship in use, the hangars and their berths.</summary>
public static class HangarScreens
{
    private const float WindowWidth = 1400;
    private const float HangarWidth = 200;
    private const float PictureSize = 150;

    private static readonly Vector2 BerthSize = new(250, 264);

    /// <summary>
    /// Read anew at each use, so a handler wired during building reaches the StationUI that is
    /// current when the click comes.
    /// </summary>
    private static StationUI Ui => StationUI.Current;

    public static ShipsOnStationPanel Build()
    {
        var fleet = new ShipsOnStationPanel
        {
            hangarsPanel = Hangars(),
            currentShipPanel = CurrentShip(),
            shipInHangarPanel = Berth(),
        };
        return Kit.Sheet("Fleet", fleet.hangarsPanel, fleet.currentShipPanel, fleet.shipInHangarPanel)
            .Hidden()
            .With(fleet);
    }

    private static void CloseFleet() => Ui.CloseShipsOnStationPanel();

    /// <summary>
    /// Used by the berth's ship panel, by the notice for a free berth and by its OK button, so all
    /// of them lead back the same way.
    /// </summary>
    private static void BackToHangars() => Ui.shipsOnStationPanel.CloseShipPanel();

    /// <summary>
    /// Hiding is done on the sheet around the ship panel, and the inner panel is switched once here
    /// while building.
    /// </summary>
    private static CurrentPlayerShipPanel CurrentShip()
    {
        var ship = ShipScreens.AtHome("Fleet_YourShip", CloseFleet);
        ship.SwitchPanel(true);
        return Kit.Sheet("Ship in use", ship).Hidden().With(new CurrentPlayerShipPanel { shipPanel = ship });
    }

    /// <summary>
    /// Offers two alternatives in one sheet: the moored ship with its sell and use buttons, or a
    /// dialog saying that the berth is free. The buttons are made first, because the ship panel
    /// takes them in, and get their handlers once the berth panel exists.
    /// </summary>
    private static ShipInHangarPanel Berth()
    {
        var (sell, use) = (Kit.Danger("Fleet_SellShip", icon: Icons.Sell), Kit.Primary("Fleet_Use", icon: Icons.Swap));
        var free = Kit.Dialog(
            "FreeShipBox",
            BackToHangars,
            Kit.Text("Fleet_FreeBerthHint"),
            Kit.Actions(Kit.Primary("Common_Ok", BackToHangars))
        );
        var panel = new ShipInHangarPanel
        {
            shipPanel = ShipScreens.AtHome("Fleet_MooredShip", BackToHangars, sell, use),
            emptyMooringObjects = free.Marked(Icons.Hangar).Whole,
        };
        sell.OnClick(panel.ClickButtonSeel);
        use.OnClick(panel.ClickButtonUseShip);
        return Kit.Sheet("Berth panel", panel.shipPanel, free).Hidden().With(panel);
    }

    private static HangarsPanel Hangars()
    {
        var list = Kit.List("Fleet_NoHangars");
        return Kit.LargeWindow(
                "Fleet_Hangars",
                CloseFleet,
                list,
                Kit.Notice("Fleet_HangarsHint", Palette.Muted, Icons.Hand)
            )
            .Resized(WindowWidth, Sizes.TallWindow - Sizes.LargeCell)
            .Marked(Icons.Hangar)
            .Hidden()
            .With(new HangarsPanel { contentModules = list.Content, modulePrefab = Template.Of("Hangar", Hangar) });
    }

    /// <summary>
    /// The module's column has a fixed width and the grid takes the rest, so the berths of
    /// different hangars start at the same place.
    /// </summary>
    private static HangarInShipsPanel Hangar()
    {
        var berths = Kit.Grid(BerthSize).Grow();
        berths.Justify = Align.Start;
        var row = new HangarInShipsPanel
        {
            moduleIcon = Kit.Icon(size: PictureSize),
            nameText = Kit.Paragraph().Bold().Centered(),
            contentMoorings = berths.Rect,
            buttonMooringPrefab = Template.Of("Berth", BerthButton),
        };
        var module = Kit.Column(row.moduleIcon, row.nameText).Spaced(0).Wide(HangarWidth);
        return Kit.Row(module, berths).Padded(Space.Small).Backed(Surfaces.Card).Named("Hangar").With(row);
    }

    private static IndustryMooringButton BerthButton()
    {
        var picture = Kit.Greyable(PictureSize).Named("Ship picture").Pinned(Anchor.Center);
        // The picture has to receive the pointer itself, since the drag component is attached to
        // it and not to the card.
        picture.Image.CatchesPointer = true;
        var away = Kit.Text("Fleet_Away").Small().Bold().OneLine().Tinted(Color.White);
        var padlock = Kit.Row(Kit.Icon(Icons.Lock, TextSize.Body).Tinted(Palette.Amber), away)
            .Spaced(Space.Small)
            .Padded(new Edges(Space.Small, Space.Tiny));
        padlock.With(new Box { Style = Surfaces.Cell });
        var hull = new SliderValueRedrawer
        {
            thisSlider = Kit.Gauge(Palette.Hull).Grow(),
            textValue = Kit.Value().Small().AtRight(),
        };
        // The parts are stored here before they are laid out below. As sliderHealth is the
        // component on the whole meter row, its object includes the icon and the number, whereas
        // holdSlider is the bare gauge.
        var berth = new IndustryMooringButton
        {
            _changeMaterial = picture,
            imageIcon = picture.With(new DraggableShipImage { _image = picture.Image }),
            lockObject = padlock.Pinned(Anchor.Top, y: -Space.Small).Whole,
            lockTextPulsator = away.With(
                new TextColorPulsation
                {
                    text = away,
                    highlight_color = Palette.Bad,
                    pulsationSpeed = 6,
                }
            ),
            textShipName = Kit.Value().Centered(),
            textEmptyMooring = Kit.Paragraph().Muted().Centered(),
            sliderHealth = Meter(Icons.Hull, hull.thisSlider, hull.textValue).With(hull),
            holdSlider = Kit.Gauge(Palette.Cargo).Grow(),
        };

        var pad = Kit.Icon(Icons.HexagonOutline, Sizes.LargeCell)
            .Tinted(Palette.Line.WithAlpha(0.16f))
            .Pinned(Anchor.Center);
        var hold = Meter(Icons.Cargo, berth.holdSlider);
        var card = Kit.Column(
            UiRect.Create("Pad").Grow().Holding(pad, picture),
            berth.textShipName,
            berth.textEmptyMooring,
            berth.sliderHealth,
            hold,
            berth.lockObject
        );
        // Switching holdSlider alone would leave its icon behind, so the entire meter follows the
        // gauge. The gauge's own flag is read because the gauge lies inside the meter: a state
        // that counted hidden parents would turn false with the meter and never bring it back.
        card.With(new ShownWhile(hold.Whole, () => berth.holdSlider.SceneObject.IsActiveSelf));
        // Attached to the card, so a ship can be dropped anywhere on the berth and not just on the
        // picture.
        card.With(new DropShipImage());
        card.Spaced(Space.Tiny).Padded(new Edges(Space.Medium, Space.Small)).Named("Berth");
        return Kit.Pressable(card, Skin.Cell).OnClick(berth.ClickButton).With(berth);
    }

    /// <summary>
    /// Takes the parts that follow the icon: the hull passes a gauge and a number, the hold a gauge
    /// alone.
    /// </summary>
    private static Row Meter(Sprite icon, params ReadOnlySpan<Node> reading) =>
        Kit.Row([Kit.Icon(icon, TextSize.Small).Tinted(Palette.Muted), .. reading]).Spaced(Space.Small);
}
