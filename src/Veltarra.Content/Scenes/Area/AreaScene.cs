/*
 * Assembles the flight scene from the current AreaPlan and hands out its root objects one by one.
 * Build first makes the MissionManager with the player, camera, roads, stations and windows it
 * refers to, then yields it ahead of the rest. The terrain, traffic, markers, instruments and
 * windows follow. Many objects are created early, inside the mission, but reach the caller only
 * where they are yielded later, so a new one needs its own yield or a parent that has one.
 */
using Veltarra.Content.Data;
using Veltarra.Content.Screens;
using Veltarra.Content.Sounds;
using Veltarra.Content.Templates;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Scenes;

/// <summary>The belt, built from its plan.</summary>
public static class AreaScene
{
    /// <summary>
    /// The tutorial screen is built for this name too.
    /// </summary>
    public const string Name = "Area 1";

    private const float EnergenChance = 0.06f;

    /// <summary>
    /// An iterator: no line runs until the caller asks for the first object, and the code after a
    /// yield waits for the next request. Going through it twice would build the scene twice.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var plan = AreaPlan.Current;
        // The hold comes first because the flight display is given the close button of its window.
        var (hold, holdLists) = HoldScreen.Build();
        var hud = new FlightHud(hold.Get<WindowFrame>()!.CloseButton!);
        // The ship panel's callback asks for MissionManager.Current only when it is called, since
        // the mission does not exist yet while its own properties are being filled.
        var mission = new MissionManager
        {
            missionInfo = plan.mission,
            player = FlightTemplates.Pilot(hud.Joystick),
            cameraFollow = FlightTemplates.Camera(),
            shadowing = Kit.Fade(),
            audioController = Audio(),
            pointersManager = PointerTemplates.Manager(),
            roads = [.. plan.roads.Select(road => AreaRoads.Build(plan, road))],
            panelMissionDown = hud.Panel,
            shipPanel = ShipScreens.InFlight(() => MissionManager.Current.CloseEquipmentPanel()),
            holdPanel = hold,
            panelDead = PerilScreens.Death(),
            npcStationsManager = AreaPorts.Build(plan),
            npcStationPanel = VisitScreen.Build(),
            npcTraderPanel = TradeScreens.FreeTrader(),
            contacterPanel = TargetScreen.Build(),
        };

        FlightBay.Pair(mission.shipPanel, hold, holdLists);

        // Everything after it expects the mission to be there.
        yield return Roots.Of(mission);
        yield return mission.audioController.SceneObject;
        yield return Roots.Of(Loot(hud.Panel));
        yield return Roots.Of(
            new LootAsteroidsManager { energonDropProbably = EnergenChance, energenPiecePrefab = LootTemplates.Energen }
        );

        // As a child of the player's object, the dust travels with the ship.
        mission.player.SceneObject.AddChild("Dust").Add(Dust());
        yield return mission.player.SceneObject;
        yield return mission.cameraFollow.SceneObject.Root;
        // Kept for later, because the compass strip needs the marker that Home puts on it.
        var home = Home(plan);
        yield return home;
        yield return mission.npcStationsManager.SceneObject;
        yield return PointerTemplates.Highlights().SceneObject;
        yield return mission.pointersManager.SceneObject;
        foreach (var road in mission.roads)
            yield return road.SceneObject;

        // Made before the terrain because the border's detector must be given it. It is shown
        // later, as part of the HUD.
        var danger = PerilScreens.Danger();
        foreach (var root in Terrain(plan, mission, danger))
            yield return root;

        yield return AreaTraffic.Build(plan, mission.roads);

        // The same marker is both the selector's property and the content of the canvas that
        // carries the selector.
        var selector = new PlayerSelectorManager { selectingMarker = Markers.Target() };
        yield return Roots.Of(
            new RaycastManager { layerMask = LayerMask.Of(Layers.Default, Layers.NPC, Layers.Asteroids) }
        );
        yield return Roots
            .Interface("Selection", CanvasOrder.WorldMarkers, selector.selectingMarker)
            .Add(selector)
            .SceneObject;
        yield return ScanLabels.Build();
        yield return LootChips.Build();
        Node[] gauges =
        [
            RadarScreen.Build(),
            CompassStrip.Build(mission.player.Placement, home.Require<CompassMarker>()),
            PerilScreens.Revenge(),
        ];
        // Each gauge gives way to windows by itself, and the group added below does the same for
        // the HUD as a whole.
        foreach (var piece in gauges)
            GivesWayToWindows.Under(piece);
        var instruments = Roots.Interface(
            "HUD",
            CanvasOrder.Hud,
            [hud.Panel, .. gauges, mission.contacterPanel, danger]
        );
        instruments.Add(new GivesWayToWindows(instruments.Add(new Group())));
        yield return instruments;
        yield return Roots.Interface(
            "Flight windows",
            CanvasOrder.SceneWindows,
            mission.shipPanel,
            mission.holdPanel,
            mission.npcStationPanel,
            mission.npcTraderPanel
        );

        // It must be answered, and lies over the top bar too, so that nothing of the bar stays lit or can be pressed.
        yield return Roots.Interface("Death", CanvasOrder.SharedWindows, mission.panelDead);
        yield return TutorialScreen.Build(Name);
        yield return Roots.Interface("Fade", CanvasOrder.Fade, mission.shadowing);
    }

    /// <summary>
    /// The order matters: the sectors are cut from a grid that needs the border, and the asteroid
    /// fields must all be built before the mission can collect their saving components.
    /// </summary>
    private static IEnumerable<SceneObject> Terrain(AreaPlan plan, MissionManager mission, DangerMessagePanel danger)
    {
        var border = AreaBorder.Build(plan.size, danger);
        yield return border.SceneObject;

        var sectors = new SceneObject("Sectors").Add(new Zones());
        sectors.CreateZonesFronGrid(border);
        yield return sectors.SceneObject;

        foreach (var planned in plan.regions)
            yield return AreaFields.BuildZone(planned).SceneObject;
        foreach (var planned in plan.eventZones)
            yield return AreaEvents.Build(planned).SceneObject;

        var fields = new List<SceneObject>();
        foreach (var planned in plan.fields)
        {
            fields.Add(AreaFields.BuildField(planned).SceneObject);
            yield return fields[^1];
        }
        // This runs only when the caller asks for more after the last field, so the sequence must
        // be read to its end.
        mission.GetAsteroidsSavingComponents(fields);
    }

    /// <summary>
    /// The player's station gets no mesh here, just its key, its heading and its marks on compass
    /// and radar. The heading is shared with StationScene, so both scenes agree on it.
    /// </summary>
    private static SceneObject Home(AreaPlan plan)
    {
        var home = Roots.Of(new PlayerStation { Key = plan.homeKey });
        home.Placement.LocalRotation = StationScene.Heading;
        home.Add(new CompassMarker { icon = Icons.Home });
        return home.Add(
            new RadarObjectPlayerStation { icon = Icons.Home, type = RadarObjectType.playerStation }
        ).SceneObject;
    }

    /// <summary>
    /// Binds the display to the loot manager, so that each redrawn marker reaches the panel.
    /// </summary>
    private static LootManager Loot(PanelMissionDown hud)
    {
        var loot = new LootManager();
        loot.OnMarkerRedrawn.Bind(hud.SwitchLootMarker);
        return loot;
    }

    private static AudioControllerMission Audio()
    {
        var audio = new SceneObject("Area audio");
        return audio.Add(
            new AudioControllerMission
            {
                backgroundIdle = audio.AddMusic(Music.Area),
                backgroundBattle = audio.AddMusic(Music.Battle),
                takeCargo = audio.AddInterfaceSound(Sfx.TakeCargo),
            }
        );
    }

    /// <summary>
    /// The box is centred 25 below the ship, so more of the dust lies under it than above.
    /// </summary>
    private static Motes Dust() =>
        new()
        {
            Count = 420,
            Box = new(new(0, -25, 0), new(440, 110, 440)),
            Width = 0.7f,
            Color = Color.Hex(0xB8CCFF, 0.55f),
        };
}
