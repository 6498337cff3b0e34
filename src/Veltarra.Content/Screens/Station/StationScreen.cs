/*
 * Puts together the station's whole interface and connects it to the scene. Build makes the bottom
 * bar, then a StationUI whose initializer builds the panels, and then fills the bar with tiles
 * that call the StationUI's methods. Hum ties three of the panels to loops of the scene's audio
 * controller. Finally the bar and the panels go under one interface root, with the StationUI as a
 * component on it.
 */
using Veltarra.Content.Scenes;
using Veltarra.Content.Sounds;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The station's interface: the bottom bar, and the panels that it opens.</summary>
public static class StationScreen
{
    /// <summary>
    /// The least size of a tile, not a fixed one: it goes to AtLeast, so a long caption can widen
    /// its tile.
    /// </summary>
    private const float TileWidth = 168;
    private const float TileHeight = 116;

    public static SceneObject Build(StationSceneManager scene)
    {
        // Created empty, since StationUI needs the bar's SceneObject and the tiles need the
        // StationUI's methods. Holding fills it once both exist.
        var bar = Kit.Row().Spaced(Space.Small + Space.Tiny).Aligning(Align.Stretch).Padded(Space.Medium);
        var ui = new StationUI
        {
            panelDown = bar.SceneObject,
            bildingPanel = BuildScreen.Build(),
            shipsOnStationPanel = HangarScreens.Build(),
            _expeditionPanel = ExpeditionScreen.Build(),
            panelDevelop = ResearchScreen.Build(),
            industryPanel = IndustryScreen.Build(),
            panelAcceleratingProd = Questions.Pay("Industry_SpeedUp", Icons.SpeedUp, forMoney: false),
            cargoHoldPanel = CargoScreen.Build(),
            lowHealthMarker = Markers.LowHealth(),
            lowFuelMarker = Markers.LowFuel(),
        };
        // Must follow the initializer above, because it reaches into the panels that are built
        // there.
        Hum(ui, scene.audioController);
        // The tiles appear in this order. Those with a lesson glow during it, and the tag on the
        // last one lets a tutorial hint find it by the name "Take off", so a change of that string
        // has to be made in the hints as well.
        bar.Holding(
            Tile("Station_Build", Icons.Build, ui.StartBilding).Hinted(Lesson.Build),
            Tile("Industry_Title", Icons.Industry, ui.OpenIndustryPanel).Hinted(Lesson.MakeEnergy),
            Tile("Research_Title", Icons.Research, ui.ShowHidePanelDevelop).Hinted(Lesson.Research),
            Tile("Station_Store", Icons.Cargo, ui.ShowStationStore).Hinted(Lesson.Unload),
            Tile("Fleet_Hangars", Icons.Hangar, ui.OpenHangarsPanel),
            Tile("Fleet_Ship", Icons.Ship, ui.OpenPlayerShipPanel),
            Tile("Expedition_Title", Icons.Expedition, ui.OpenExpeditionPanel),
            Kit.VerticalDivider(),
            TakeOff(scene, ui).Hinted(Lesson.TakeOff).Tagged("Take off")
        );

        // The station's own panels hide the bar; it gives way to the shared windows, which lie over it.
        bar.Backed(Surfaces.Panel).Named("Bottom bar").Pinned(Anchor.Bottom, y: Space.Large);
        // Comes after the bar has been backed, named and pinned, and concerns the bar alone, not
        // the panels.
        GivesWayToWindows.Under(bar);

        // A panel lies over those before it.
        Node[] panels =
        [
            bar,
            ui.bildingPanel,
            ui.panelDevelop,
            ui.industryPanel,
            ui.panelAcceleratingProd,
            ui.shipsOnStationPanel,
            ui._expeditionPanel,
            ui.cargoHoldPanel,
        ];
        // A panel that is built above but left out of this array would have no place in the tree.
        // The low health and low fuel markers are not listed, as the take-off tile already holds
        // them.
        return Roots.Interface("Station interface", CanvasOrder.SceneWindows, panels).Add(ui).SceneObject;
    }

    /// <summary>Each work panel sounds like the modules behind it while it is open, and silences only its own loop.</summary>
    private static void Hum(StationUI ui, AudioControllerStation audio)
    {
        // The component goes on the panel's own object, so that it can follow that object being
        // shown and hidden. It is given one method to start the loop and the Stop of that one
        // source, which leaves the other panels' loops alone.
        ui.industryPanel.SceneObject.Add(new WorkingSound(audio.PlayWorkigManufacture, audio.workingManufacture.Stop));
        ui.panelDevelop.SceneObject.Add(new WorkingSound(audio.PlayWorkigScience, audio.workingScience.Stop));
        ui.shipsOnStationPanel.hangarsPanel.SceneObject.Add(
            new WorkingSound(audio.PlayWorkigHangar, audio.workingHangar.Stop)
        );
    }

    /// <summary>
    /// The key is used twice, as the text key of the caption and as the name of the node.
    /// </summary>
    private static Button Tile(string key, Sprite icon, Action open) =>
        Tile(key, Kit.Icon(icon, Sizes.Control).Tinted(Palette.Accent), Kit.Text(key), Skin.Button).OnClick(open);

    private static Button TakeOff(StationSceneManager scene, StationUI ui)
    {
        // Unlike the plain tiles, this one passes its own larger caption, so the key is shared
        // here by the name and the text.
        const string key = "Station_TakeOff";
        var (icon, caption) = (Kit.Icon(Icons.TakeOff, Sizes.Control), Kit.Text(key).Large());
        // These are the same marker objects that StationUI holds in its fields, so what it does to
        // them shows on this button.
        var warnings = Kit.Row(ui.lowHealthMarker, ui.lowFuelMarker).Spaced(Space.Tiny);
        // At 1.4 times the tile width it is at least 235.2 wide, against 168 for the others. The
        // click sound is registered ahead of the take-off itself.
        return Tile(key, icon.Tinted(Palette.Ink), caption.Tinted(Palette.Ink), Skin.Primary)
            .AtLeast(1.4f * TileWidth, TileHeight)
            .Holding(warnings.Pinned(Anchor.TopRight, y: Sizes.Control + Space.Medium))
            .OnClick(scene.audioController.PlayClickStartMission)
            .OnClick(scene.Takeoff);
    }

    /// <summary>
    /// The common base of both kinds of tile. It attaches no click, so the callers add their own.
    /// </summary>
    private static Button Tile(string name, Image icon, Label caption, Skin skin)
    {
        var content = Kit.Column(icon.Aligned(Align.Center), caption.Bold().Centered().OneLine())
            .Spaced(Space.Tiny)
            .Justified(Align.Center)
            .Padded(new Edges(Space.Medium, Space.Small));
        return Kit.Pressable(content, skin).AtLeast(TileWidth, TileHeight).Named(name);
    }
}
