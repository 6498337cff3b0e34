/*
 * Builds the map window around the unchanging chart that MapChart draws from the current area
 * plan. Build makes the chart and its scroll view first, then the Map component that refers to
 * them, and last the markers that need that Map; these become children of the chart, so they move
 * with it as it scrolls. Pin gives quest pointers and the player's own pointer the same body.
 * Whatever should keep its size on screen goes through MapChart.Upright, because the chart itself
 * is scaled down.
 */
using Veltarra.Content.Data;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The map's window: the quests at the left, and the chart with all that moves on it.</summary>
public static class MapScreen
{
    private const float PinSize = 52;

    public static Map Build()
    {
        var chart = MapChart.Build(AreaPlan.Current);
        // The chart is given twice: as the content that the view scrolls, and as a child, so that
        // it belongs to the view's tree.
        var view = Kit.Element("Map view", new ScrollView { Content = chart, Horizontal = true }).Holding(chart);
        view.With(new Box { Style = Surfaces.Well });
        var quests = Kit.List("Map_NoQuests");
        var window = Kit.LargeWindow(
            null,
            () => GeneralUI.Current.SwitchMapPanel(false),
            Kit.Panes(
                Kit.Column(Kit.Heading("Map_Quests"), quests, Kit.Notice("Map_Hint", Palette.Muted, Icons.Mouse))
                    .Wide(420),
                view.Grow()
            )
        );

        // The window is built without a title of its own, and its title label is handed to the map
        // as the area's name.
        var map = new Map
        {
            areaNameText = window.Title,
            questsScroll = quests.With(
                new QuestsScrollForMap
                {
                    buttonPrefab = QuestPieces.MapButton,
                    buttonsContent = quests.Content.SceneObject,
                }
            ),
            zoneDrawer = Kit.Sheet("Quest zones")
                .With(new ZoneDrawerForMap { zoneColor = Palette.Amber, source = Template.Of("Map zone", Zone) }),
            questPointerPrefab = Template.Of("Map quest pointer", () => Pin("Map quest pointer", Palette.Amber, view)),
            _scrollRectComponent = view,
            _container = chart,
        };
        // These three need a finished Map to refer to, so they are set after the initializer and
        // not inside it.
        map.playerMarker = PlayerMarker(map);
        map.customPointer = CustomPointer(map, view);
        map.customPointerMaker = Maker(map);
        // The hit area and the click handler sit on the chart and not on the view, so the area
        // that takes clicks moves with the chart.
        chart.With(new HitArea()).With(new EmptyClickHandler { map = map });
        chart.Holding(map.zoneDrawer, map.playerMarker, map.customPointer, map.customPointerMaker);
        return window.Marked(Icons.Map).Named("Map").Hidden().With(map);
    }

    /// <summary>
    /// One unit in size and not made upright, so a zone is scaled down with the chart, as its
    /// ground is, where the pins keep their size.
    /// </summary>
    private static Image Zone() => Kit.Element("Map zone", new Image()).Sized(1).Pinned(Anchor.Center).Floating();

    /// <summary>It stands on its point, and leaves an arrow at the view's edge when it is scrolled away.</summary>
    private static UiRect Pin(string name, Color color, ScrollView view)
    {
        var arrow = Kit.Icon(Icons.Play, 36).Tinted(color).Pinned(Anchor.Center).Floating().Hidden();
        // Upright scales the pin by 1 / 0.45, about 2.22, which cancels the chart's own 0.45, so
        // 52 units stay 52 in the view.
        var pin = MapChart
            .Upright(UiRect.Create(name).Sized(PinSize))
            .Holding(Kit.Icon(Icons.Pin).Tinted(color).Stretched(), arrow);
        // With the pivot at the bottom, the pin's lower edge rests on the map point; a centred
        // pivot would cover the point with the icon.
        pin.Pivot = Anchor.Bottom;
        pin.With(
            new MapPointerController
            {
                pointerRTransform = pin,
                arrow = arrow.Rect,
                mapRTransform = view.Rect,
            }
        );
        return pin;
    }

    private static PlayerMarkerOnMap PlayerMarker(Map map)
    {
        var disc = Kit.Shape(
                Surfaces.Halo(Palette.Accent, Surfaces.Round) with
                {
                    Fill = Palette.Night.WithAlpha(0.8f),
                }
            )
            .Sized(44);
        return MapChart
            .Upright(disc)
            .Holding(Kit.Icon(Icons.Pointer).Stretched(Space.Small))
            .Named("Map player")
            .With(new PlayerMarkerOnMap { map = map });
    }

    private static UiRect CustomPointer(Map map, ScrollView view)
    {
        var remove = Kit.Danger("Map_RemovePointer", icon: Icons.Trash)
            .Pinned(Anchor.Top, y: Sizes.Control + Space.Small)
            .Floating();
        // The remove button is a child of the pin, so it is hidden and moved together with it.
        var pin = Pin("Map pointer", Palette.Accent, view).Holding(remove).Hidden();
        var pointer = pin.With(new HitArea()).With(new CustomPointerOnMap { map = map, buttonRemove = remove.Whole });
        // The press is wired last, since RemoveMarker belongs to the pointer, which itself needs
        // the button for buttonRemove.
        remove.With(new PressedAction(pointer.RemoveMarker));
        return pin;
    }

    private static CustomPointerMaker Maker(Map map)
    {
        // The maker is created before its button, which calls AddNewPointer on this very instance,
        // and is attached only at the end, once the crosshair that carries it exists.
        var maker = new CustomPointerMaker { map = map };
        var confirm = Kit.Primary("Map_SetPointer", maker.AddNewPointer, Icons.Pin)
            .Pinned(Anchor.Top, y: Sizes.Control + Space.Small)
            .Floating();
        return MapChart
            .Upright(Kit.Icon(Icons.Crosshair, 40).Tinted(Palette.Amber))
            .Holding(confirm)
            .Hidden()
            .With(maker);
    }

    /// <summary>
    /// Lets an element without a click setting of its own run an action when pressed; the details
    /// of the press are ignored.
    /// </summary>
    private sealed class PressedAction(Action action) : Component, IPressHandler
    {
        public void OnPress(PointerEvent pointer) => action();
    }
}
