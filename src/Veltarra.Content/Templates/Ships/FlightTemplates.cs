using Veltarra.Content.Scenes;

namespace Veltarra.Content.Templates;

/// <summary>What every area needs for the player to fly in it.</summary>
public static class FlightTemplates
{
    /// <summary>Short of a laser's range, so that whatever the guns turn to they can also reach.</summary>
    public const float AimRange = 100;

    /// <summary>The body that every pilot drives.</summary>
    public static Body PilotBody() => new() { StaysOnPlane = true, Mass = 10 };

    public static PlayersShipController Pilot(JoistickMove joystick)
    {
        var pilot = new SceneObject("Player") { Layer = Layers.Player };
        pilot.Add(PilotBody());
        var controller = pilot.Add(
            new PlayersShipController
            {
                FractionKey = PlayersShipController.PlayerKey,
                collector = Collector(pilot),
                joystickMove = joystick,
                objectEnabler = pilot.Add(new ObjectEnabler()),
                _fieldOfView = pilot.Add(
                    new FieldOfView
                    {
                        ViewRadius = AimRange,
                        ViewAngle = 50,
                        _meshResolution = 0.6f,
                        _targetMask = LayerMask.Of(Layers.Asteroids, Layers.NPC),
                    }
                ),
            }
        );
        pilot.Add(new EngineFeel(controller));
        return controller;
    }

    /// <summary>The chase camera and the sky behind it.</summary>
    public static VirtualCameraFollow Camera()
    {
        var view = new SceneObject("View");
        view.AddChild("Camera").Add(new Camera { Far = 1500, Mask = ~LayerMask.Of(Layers.Preview, Layers.Editor) });

        var sky = view.AddChild("Sky");
        sky.Add(
            new Backdrop
            {
                Sky = Skies.Belt,
                ScrollFloats = (MissionBackgroundMover.ScrollX, MissionBackgroundMover.ScrollZ),
            }
        );
        sky.Add(new MissionBackgroundMover());

        return view.Add(
            new VirtualCameraFollow
            {
                virtualCamera = view.AddChild("Rig").Add(new CameraRig { TargetDrop = 0.33f }),

                // Flat enough that what lies ahead, near or far, stands below the top bar and the compass, and so does
                // the target's bracket round it.
                offset = new(0, 27, -68),

                // Soft enough that the ship is seen to turn, and to pull away as it speeds up.
                smoothness = 0.62f,
                zoomModifierSpeed = 0.0625f,
                minZoom = 20,
                maxZoom = 57,
            }
        );
    }

    private static Collector Collector(SceneObject pilot)
    {
        var sphere = pilot.AddChild("Collector");
        (sphere.Tag, sphere.Layer) = (Tags.Collector, Layers.Collector);
        return sphere.Add(
            new Collector { trigger = sphere.Add(new SphereCollider { IsTrigger = true }), _layerMask = Layers.Loot }
        );
    }
}
