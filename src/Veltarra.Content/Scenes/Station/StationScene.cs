/*
 * Assembles the station scene as a series of roots: the station, its manager, sounds,
 * surroundings, camera, rig and screens. The manager is the hub: it is given the station, the
 * audio controller and the fade, and the screen is built around it. The camera rig in turn needs
 * the station and a rectangle from the finished screen, which fixes the order of construction.
 */
using Veltarra.Content.Data;
using Veltarra.Content.Screens;
using Veltarra.Content.Sounds;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Scenes;

/// <summary>The player's home.</summary>
public static class StationScene
{
    /// <summary>The wheel's notch zooms by a twentieth.</summary>
    private const float ZoomSpeed = 0.0625f;

    /// <summary>Turns the hangar and the first free connecting point towards the opening view.</summary>
    public static Quaternion Heading => Quaternion.Euler(0, 180, 0);

    /// <summary>
    /// An iterator, so nothing is built until the roots are enumerated, and a second enumeration
    /// would build a second scene. The first request runs everything up to the first yield, so the
    /// manager is wired before any root is handed out.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var station = Station();
        var manager = new StationSceneManager
        {
            station = station,
            audioController = Audio(),
            takeoffMissionInfo = AreaPlan.Current.mission,
            takeoffPosition = AreaPlan.Current.TakeoffPosition,
            shadowing = Kit.Fade(),
        };
        // The mission loads from the fade's onBlack event, so that the change of scene happens
        // behind a dark screen.
        manager.shadowing.onBlack.Bind(manager.LoadMission);
        // Built here although it is yielded later, because the rig below needs its catalogue.
        var screen = StationScreen.Build(manager);

        yield return station.SceneObject;
        yield return Roots.Of(manager);
        yield return manager.audioController.SceneObject;
        yield return Roots.Of(new RelationshipsManager());
        yield return Roots.Sky();
        yield return StationSurroundings.Build();
        yield return Roots.Of(new Camera { Mask = ~LayerMask.Of([Layers.Editor, Layers.Preview]) });
        // The screen must carry a StationUI whose building panel and module buttons are already
        // set, or this fails on a null reference.
        yield return Rig(station, screen.Get<StationUI>()!.bildingPanel.scrollModuleButtons.SceneObject.Rect);
        yield return Roots.Of(new RaycastManager { layerMask = Layers.Default });
        yield return screen;
        yield return TutorialScreen.Build(SceneNames.Station);
        yield return Roots.Interface("Fade", CanvasOrder.Fade, manager.shadowing);
    }

    private static Station Station()
    {
        var root = new SceneObject("Station") { Placement = { LocalRotation = Heading } };
        // The border is a child of the station, so walls and grid share its heading. It starts
        // hidden, and the station holds the reference through which it can be shown.
        return root.Add(new Station { border = root.AddChild(BuildingBorder.Build().Hidden()) });
    }

    /// <param name="catalogue">The building catalogue, which covers the right of the view in building mode.</param>
    private static SceneObject Rig(Station station, UiRect catalogue)
    {
        // The components below all sit on this one object and work on the same CameraRig, so that
        // one is added first. It opens 210 from the station, well inside the belt of rocks, which
        // begins at 330.
        var root = new SceneObject("Camera rig");
        var rig = root.Add(
            new CameraRig
            {
                LookAt = station.Placement,
                Follow = station.Placement,
                Orbit = new()
                {
                    Distance = 210,
                    Yaw = 50,
                    Pitch = 22,
                    MinPitch = -80,
                    MaxPitch = 80,
                },
            }
        );
        // Kept in a variable because the framing component needs the zoom as well as the rig.
        var zoom = root.Add(
            new StationZoomController
            {
                _camera = rig,
                zoomModifierSpeed = ZoomSpeed,
                minZoom = 14,
                maxZoom = 50,
            }
        );
        root.Add(
            new StationFraming
            {
                _camera = rig,
                _zoom = zoom,
                _station = station,
                panel = catalogue,
            }
        );

        // A lamp at the camera, so that the night side can be built on too.
        root.Add(new PointLight { Range = 700, Color = Color.Hex(0x55607A) });
        root.Add(new StationCameraController { _virtualCamera = rig, _rotationSpeed = 1 });
        root.Add(new ObserveStationModule { _camera = rig, _station = station });
        return root;
    }

    /// <summary>
    /// The sound sources are added to the object while the initializer runs, before the controller
    /// itself is added, so its fields are filled by then. Only the working sounds are made with
    /// loop set.
    /// </summary>
    private static AudioControllerStation Audio()
    {
        var audio = new SceneObject("Station audio");
        return audio.Add(
            new AudioControllerStation
            {
                backgroundIdle = audio.AddMusic(Music.Station),
                workPanel = Mix.WorkPanel,
                clickPointOnMap = audio.AddInterfaceSound(Sfx.ClickPointOnMap),
                clickStartMission = audio.AddInterfaceSound(Sfx.ClickStartMission),
                startInventing = audio.AddInterfaceSound(Sfx.StartInventing),
                gateIncreasePower = audio.AddInterfaceSound(Sfx.GateIncreasePower),
                gateJump = audio.AddInterfaceSound(Sfx.GateJump),
                workingManufacture = audio.AddInterfaceSound(Sfx.WorkingManufacture, loop: true),
                workingScience = audio.AddInterfaceSound(Sfx.WorkingScience, loop: true),
                workingEnergy = audio.AddInterfaceSound(Sfx.WorkingEnergy, loop: true),
                workingHangar = audio.AddInterfaceSound(Sfx.WorkingHangar, loop: true),
            }
        );
    }
}
