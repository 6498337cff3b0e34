/*
 * Makes two templates from each ship model: a flying ship under the model's key, and a bare hull
 * for display. Ship starts from that same hull and adds collider, gauge, health, mounts, engine
 * and look, where later parts take earlier ones as input. Sizes and the nose come from the model's
 * collider bounds, and mounts from its lists of points. The health component holds a template of
 * the wreck, which Wreck and WreckPiece build from the same bounds.
 */
using Veltarra.Content.Models;
using Veltarra.Content.Sounds;

namespace Veltarra.Content.Templates;

/// <summary>Every ship type's flying and display templates, built from its model's mounts, and their engines' flames.</summary>
public static class ShipTemplates
{
    /// <summary>A hull fills little of its bounding box, and a rock that only grazes a corner should miss.</summary>
    private const float SolidShare = 0.8f;

    /// <summary>Flat ships are made this thick, so that level rays and shots cannot slip over them.</summary>
    private const float LeastHeight = 5;

    /// <summary>How far outside its hull a computer pilot looks, or it would scrape along whatever it passes.</summary>
    private const float Leeway = 3;

    private const int WreckPieces = 7;

    /// <summary>The length of ship that the explosion is drawn for.</summary>
    private const float PlainLength = 10;

    /// <summary>
    /// The place in the list makes the template's name, from Exhaust_1 to Exhaust_5, so a colour
    /// put in the middle shifts the names after it.
    /// </summary>
    private static readonly uint[] FlamesByTier = [0x3FB4FF, 0x3FE8D8, 0x6F8CFF, 0xC07CFF, 0xFFB04F];

    private static readonly Template<SceneObject> Shattering = Template.Of(
        "Shattering",
        () => Effects.Debris().SceneObject
    );

    public static IEnumerable<Template> All =>
        [
            .. ShipModels.All.Select(model => Template.Of(model.Key, () => Ship(model))),
            .. ShipModels.All.Select(model => Template.Of($"{model.Key}Display", () => Hull(model).SceneObject)),
            .. FlamesByTier.Select(
                (flame, i) => Template.Of($"Exhaust_{i + 1}", () => Effects.Exhaust(Color.Hex(flame)))
            ),
            Template.Of("BoostFlame", () => Effects.Boost(Color.Hex(0x9FDCFF))),
        ];

    /// <summary>
    /// Starts in the player's livery; on a flying ship, ShipLook.Wear replaces the mesh later.
    /// </summary>
    private static MeshRenderer Hull(ShipModel model) =>
        new SceneObject(model.Key).Add(new MeshRenderer { Mesh = model.In(Livery.Player).Mesh });

    private static ShipController Ship(ShipModel model)
    {
        var ship = Hull(model).SceneObject;
        ship.Tag = Tags.Ship;
        ship.Add(Solid(model));

        var bounds = model.Collider;
        // The front end of the hull along Z: a centre at 1 with a half length of 6 puts it at 7.
        // The launcher and the obstacle rays start there.
        var nose = bounds.Center.Z + bounds.Extents.Z;
        // The engine and its boost share these mounts. Each is scaled by its exhaust's radius.
        var nozzles = model
            .Exhausts.Select(exhaust => Mount(ship, "Nozzle", exhaust.Position, exhaust.Radius))
            .ToArray();
        // The radius is half the hull's diagonal seen from above, so 3 by 4 gives 5 and the arc
        // clears the corners at any heading. The gauge must exist before the health, which writes
        // to its Reading.
        var gauge = ship.Add(new HullGauge(bounds.Extents.XZ.Length()));
        var controller = ship.Add(
            new ShipController
            {
                physicalData = Physique(ship, bounds.Size.X, nose),
                shipHealth = ship.Add(
                    new ShipHealth
                    {
                        ExplodeObject = Template.Of("Wreck", () => Wreck(model)),
                        healthBar = gauge.Reading,
                        timeToInvisible = HullGauge.FadeTime,
                    }
                ),
                firePoints = [.. model.FirePoints.Select(point => Mount(ship, "Gun", point))],
                dronePoints = [.. model.DronePoints.Select(point => Mount(ship, "Drone", point))],
                additionalWeaponFirePoint = Mount(ship, "Launcher", new(0, 0, nose)),
                engine = ship.Add(
                    new MainEngine
                    {
                        boost = ship.Add(new BoostEngine { emissionPoints = nozzles }),
                        emissionPoints = nozzles,
                    }
                ),
            }
        );
        // Comes last because the look needs the finished controller, whose health it subscribes
        // to.
        ship.Add(new ShipLook(model, controller, ship.AddWorldSound(Sfx.HullHit)));
        return controller;
    }

    /// <summary>It takes in every muzzle, since a beam that starts outside it could end on its own ship.</summary>
    private static BoxCollider Solid(ShipModel model)
    {
        // Height is dropped so that the box is centred on the plane of flight.
        var center = model.Collider.Center with { Y = 0 };
        // Each axis grows on its own. A half width of 5 shrinks to 4; a muzzle 4.5 from the centre
        // widens it to 4.7, while one at 3 leaves it at 4. The box is symmetric, so a muzzle on
        // one side widens both.
        var extents = model.FirePoints.Aggregate(
            model.Collider.Extents * SolidShare,
            (reach, muzzle) => Vector3.Max(reach, Vector3.Abs(muzzle - center) + new Vector3(0.2f))
        );
        // Only Y has a floor: a box 3 high becomes 5, and its width and length stay as they are.
        return new BoxCollider { Center = center, Size = Vector3.Max(2 * extents, Vector3.Up * LeastHeight) };
    }

    /// <summary>
    /// Three rays start level with the nose, one in the middle and one beyond each side. A ship 10
    /// wide has them at -8, 0 and 8.
    /// </summary>
    private static ShipPhysicalData Physique(SceneObject ship, float width, float nose) =>
        new()
        {
            root = ship.Placement,
            rootOffset = new(0, 0, nose),
            width = width,
            avoidDistance = 45,
            obstacleDetectingMask = WeaponTemplates.Solids,
            rayPoints = [new(-width / 2 - Leeway, 0, nose), new(0, 0, nose), new(width / 2 + Leeway, 0, nose)],
        };

    private static Placement Mount(SceneObject ship, string name, Vector3 position, float scale = 1)
    {
        var mount = ship.AddChild(name, position).Placement;
        mount.LocalScale = new Vector3(scale);
        return mount;
    }

    private static SceneObject Wreck(ShipModel model)
    {
        var hull = model.Collider;
        // A ship of length 20 has size 2. Its pieces grow by that in full, but the explosion only
        // by the square root, about 1.41.
        var size = hull.Size.Z / PlainLength;
        var wreck = new SceneObject("Wreck");
        wreck.AddEffect(Effects.Explosion(), scale: MathF.Sqrt(size));
        // The sound plays as the wreck is enabled, so nothing else has to start it.
        wreck.AddWorldSound(Sfx.Explosion, playsOnEnable: true);
        wreck.Add(new MessengerDeadPilot { shipData = AssetStore.Get<ShipData>(model.Key), cockpit = wreck.Placement });
        wreck.Add(
            new ExplodeShipPices
            {
                minForce = 700,
                maxForce = 1900,
                radius = 3 * hull.Size.Z,
                delayDestroy = 4,
                pieces = [.. Enumerable.Range(0, WreckPieces).Select(_ => WreckPiece(wreck, hull, size))],
            }
        );
        return wreck;
    }

    /// <summary>
    /// Puts a piece at random on an ellipsoid 0.6 of the hull's half size, about the wreck's
    /// origin, with a random turn and spin. It returns the body because the explosion's list of
    /// pieces takes bodies.
    /// </summary>
    private static Body WreckPiece(SceneObject wreck, Bounds hull, float size)
    {
        var piece = Mount(
            wreck,
            "Piece",
            Rng.OnUnitSphere * hull.Extents * 0.6f,
            size * Rng.Range(0.9f, 1.7f)
        ).SceneObject;
        piece.Layer = Layers.Debris;
        piece.Placement.LocalRotation = Rng.Rotation;
        piece.Add(new MeshRenderer { Mesh = LootModels.HullDebris.Mesh });
        piece.Add(new SphereCollider { Radius = 0.7f });
        piece.Add(new Debris { explodedVFX = Shattering });
        piece.AddEffect(Effects.Wake(Effects.Fire, width: 1));
        return piece.Add(new Body { Drag = 0.5f, AngularVelocity = Rng.OnUnitSphere * 4 });
    }
}
