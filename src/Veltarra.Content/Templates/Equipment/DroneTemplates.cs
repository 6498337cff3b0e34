using Veltarra.Content.Models;
using Veltarra.Content.Sounds;

namespace Veltarra.Content.Templates;

/// <summary>The turrets that fly beside a ship, and the driller that leaves it.</summary>
public static class DroneTemplates
{
    private const float DrillerScale = 2.2f;

    /// <summary>A little over half a turn, so that a drone joins in on the rock that lies dead ahead.</summary>
    private const float MiningFan = 186;

    public static IEnumerable<Template> All =>
        [
            Template.Of(
                "MiningDrone",
                () =>
                    Turret(new FieldOfViewDrone { ViewAngle = MiningFan, _raysNumber = 20 }, WeaponTemplates.LaserRange)
            ),
            Template.Of(
                "CombatDrone",
                () =>
                    Turret(
                        new FieldOfViewOverlapSphere { _obstacleMask = WeaponTemplates.Solids },
                        WeaponTemplates.BlasterRange
                    )
            ),
            Template.Of("Driller", Driller),
        ];

    /// <summary>It looks a little less far than its weapon reaches, so that no energy goes on shots that fall short.</summary>
    private static DroneController Turret(Component detector, float weaponRange)
    {
        var drone = new SceneObject("Drone");
        drone.Add(new MeshRenderer { Mesh = PropModels.Drone.Mesh });
        drone.Add(detector);
        return drone.Add(
            new DroneController { _hitMask = LayerMask.Of(Layers.Asteroids, Layers.NPC), _maxDist = 0.8f * weaponRange }
        );
    }

    private static Driller Driller()
    {
        var driller = new SceneObject("Driller");

        // The driller comes to rest on the rock's surface, so its origin is the tip of the bit.
        var body = driller
            .AddEffect(Piece(PropModels.Drone), new Vector3(0, 0, -2.6f * DrillerScale), DrillerScale)
            .SceneObject;
        body.AddEffect(Effects.Wake(Effects.Fire, width: 1), new Vector3(0, 0, -1));
        var sparks = driller.AddEffect(Effects.BeamImpact(Effects.Fire));
        sparks.Placement.LookAlong(-Vector3.Forward);
        return driller.Add(
            new Driller
            {
                _speed = 75,
                _rotationSpeed = 420,
                _breakDistance = 25,
                _breakCurve = Curve.Linear(0.05f, 1),
                _drillSound = driller.AddWorldSound(Sfx.Drill, loop: true),
                _sparkVFX = sparks,
                _enabler = driller.Add(new ObjectEnabler()),
                fadeTimer = 0.5f,
                _rotatePart = body.AddEffect(Piece(PropModels.DrillBit), Vector3.Forward).SceneObject,
            }
        );
    }

    private static MeshRenderer Piece(Model model) =>
        new SceneObject("Model").Add(new MeshRenderer { Mesh = model.Mesh });
}
