using Veltarra.Content.Data;
using Veltarra.Content.Models;
using Veltarra.Content.Sounds;

namespace Veltarra.Content.Templates;

public static class AsteroidTemplates
{
    private const int MinPieces = 7;
    private const int MaxPieces = 28;

    /// <summary>The collider's radius. The crystals stick out of it.</summary>
    private const float Core = 0.9f;

    private static readonly Dictionary<string, Template<ExplosionEffect>> Bursts = AsteroidModels.All.ToDictionary(
        model => model.Key,
        model => Template.Of($"{model.Key} burst", () => Burst(model))
    );

    /// <summary>For rocks that turn up in play: give each its size with <c>CreateParametres</c> and its key with <c>Init</c>.</summary>
    public static Template<Asteroid> Stray(string name, AsteroidData type, string model) =>
        Template.Of(
            name,
            () =>
            {
                var asteroid = Build(type, AsteroidModels.Get(model), Rng.Range(0, 360));
                asteroid.autoInit = false;
                return asteroid;
            }
        );

    /// <summary>An inert rock of radius 1, still without a key.</summary>
    /// <param name="variant">Any number: it picks the shape and how the rock turns.</param>
    public static Asteroid Build(AsteroidData type, AsteroidModel model, int variant)
    {
        var rock = new SceneObject(type.AssetName) { Tag = Tags.Asteroid, Layer = Layers.Asteroids };
        rock.Add(new SphereCollider { Radius = Core });
        rock.Add(new SavingAsteroid());
        var asteroid = rock.Add(
            new Asteroid
            {
                asteroidData = type,
                Type = type.AssetName,
                minPieces = MinPieces,
                maxPieces = MaxPieces,
                minSize = PlannedRock.MinSize,
                maxSize = PlannedRock.MaxSize,
                health = rock.Add(new AsteroidHealth()),
                deadExplosionPrefab = Bursts[model.Key],
            }
        );

        // The model is a child, so that it can turn and shudder while the collider stands still.
        var body = rock.AddChild("Model");
        var look = body.Add(
            new AsteroidLook(asteroid, model, variant)
            {
                Rock = body.Add(new MeshRenderer { Mesh = model.Shape(variant) }),
            }
        );
        rock.Add(new RunsWhileVisible(look));
        return asteroid;
    }

    private static ExplosionEffect Burst(AsteroidModel model)
    {
        var burst = new SceneObject("Rock burst");
        burst.Add(new DestroyByDelay { delay = Effects.LongestBurst });
        var particle = Effects.RockBurst(model.Ore);
        burst.AddChild(particle.SceneObject.Hidden());
        return burst.Add(new ExplosionEffect { particle = particle, sound = burst.AddWorldSound(Sfx.RockBreak) });
    }
}
