/*
 * Makes scene zones from the plan, and fills those that are asteroid fields. BuildZone serves
 * plain regions, event zones and fields alike. BuildField adds the asteroids, gives them their
 * keys, puts the field on the radar and strews rubble under it. The colours of radar and rubble
 * come from the first kind of asteroid in the field, so a field must list at least one.
 */
using Veltarra.Content.Data;
using Veltarra.Content.Models;
using Veltarra.Content.Templates;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Scenes;

/// <summary>The zones and asteroid fields of the plan, as scene objects.</summary>
public static class AreaFields
{
    private const int RubbleForEachRock = 3;

    public static Zone BuildZone(PlannedZone planned) =>
        new SceneObject(planned.key) { Placement = { LocalPosition = planned.Position } }.Add(
            new Zone
            {
                key = planned.key,
                shape = planned.Shape,
                maskForCheckPointFree = LayerMask.Of(Layers.Asteroids, Layers.Default),
            }
        );

    /// <summary>The field's zone, with its asteroids "Doorstep1", "Doorstep2" and so on below it.</summary>
    public static Zone BuildField(PlannedField planned)
    {
        var zone = BuildZone(planned);
        foreach (var (number, rock) in planned.Rocks.Index())
        {
            var asteroid = AsteroidTemplates.Build(rock.kind, AsteroidModels.Get(rock.kind.AssetName), number);
            // The plan gives rocks in the area's coordinates, but they become children of the
            // zone, so the field's own place is taken off.
            asteroid.Placement.LocalPosition = (rock.at - planned.at).OnPlane;
            asteroid.Placement.LocalScale = new(rock.size);
            zone.SceneObject.AddChild(asteroid.SceneObject);
        }

        // The keys are generated only after the loop has attached the asteroids.
        zone.SceneObject.Add(new AsteroidsField { asteroidsName = planned.key }).GenerateAsteroidKeys();
        AddToRadar(zone, AsteroidModels.Get(planned.asteroids[0].Kind.AssetName).Ore);
        AddRubble(zone.SceneObject.AddChild("Rubble"), planned);
        return zone;
    }

    private static void AddToRadar(Zone zone, Color ore)
    {
        zone.SceneObject.Add(
            new RadarObjectZone
            {
                type = RadarObjectType.zone,
                zoneTarget = zone,
                zoneColor = ore.WithAlpha(0.45f),
            }
        );
        zone.SceneObject.Add(
            new RadarObjectAsteroidField
            {
                type = RadarObjectType.asteroidField,
                icon = Icons.AsteroidField,
                zoneTarget = zone,
                legColor = ore,
            }
        );
    }

    /// <summary>Barren stones far below the plane of flight give the field its depth. They are dim, so that nobody aims at them.</summary>
    private static void AddRubble(SceneObject parent, PlannedField planned)
    {
        var dice = planned.Dice();
        var tint = Color.Lerp(AsteroidModels.Get(planned.asteroids[0].Kind.AssetName).Stone, Color.Hex(0x40386C), 0.5f);
        for (var i = 0; i < planned.Rocks.Count * RubbleForEachRock; i++)
        {
            // One draw sets depth, spread, size and shade together. At 0 a stone lies 45 down at
            // 1.1 times its spot and 0.85 bright, at 1 it lies 240 down at 1.7 times and 0.55
            // bright.
            var depth = dice.NextFraction();
            var spot = planned.Shape.DrawPoint(dice.NextFraction) * (1.1f + 0.6f * depth);
            var stone = parent.AddChild("Stone", spot.OnPlane with { Y = -Scalar.Lerp(45, 240, depth) });
            stone.Placement.LocalEulerAngles = new(i * 53, i * 131, i * 17);
            // Squaring favours small stones: at depth 1, a draw of 0.5 becomes 0.25 and gives 1.5
            // + 0.25 * 10.5, about 4.1.
            stone.Placement.LocalScale = new(Scalar.Lerp(1.5f, 4 + 8 * depth, MathF.Pow(dice.NextFraction(), 2)));
            stone.Add(
                new MeshRenderer { Mesh = LootModels.RockDebris.Mesh, Color = tint * Scalar.Lerp(0.85f, 0.55f, depth) }
            );
        }
    }
}
