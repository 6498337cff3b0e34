/*
 * Builds a field of asteroids, ships and bullets on the Stage; after that, SkirmishShip and
 * SkirmishBullet keep the fight going by themselves. A ship has a hull, three trigger spheres and
 * a body, and its bullets hold the ship to count their hits on it. Places, sizes and masses are
 * drawn from Rng in the order of building, so another order or number of draws gives another
 * field.
 */
namespace Veltarra.TestHost;

/// <summary>An endless fight in an asteroid field, made of engine parts only: a load to measure, and a run to repeat.</summary>
public sealed class Skirmish
{
    public const float Radius = 700;

    /// <summary>
    /// Far asteroids scatter by up to 3 * 700 = 2100 around this point, so none has an x below
    /// 1900, while ships turn back past 700.
    /// </summary>
    private static readonly Vector3 FarAway = new(4000, 0, 0);

    public Skirmish(int asteroids, int ships, int bulletsPerShip)
    {
        for (var i = 0; i < asteroids; i++)
            AddAsteroid(Somewhere());
        Ships = [.. Enumerable.Range(0, ships).Select(_ => AddShip(bulletsPerShip))];
    }

    public IReadOnlyList<SkirmishShip> Ships { get; }

    /// <summary>Adds a field that no ship reaches.</summary>
    public void AddFarAsteroids(int count)
    {
        for (var i = 0; i < count; i++)
            AddAsteroid(FarAway + Somewhere() * 3);
    }

    private static Vector3 Somewhere()
    {
        var place = Rng.InsideUnitCircle * Radius;
        return new Vector3(place.X, 0, place.Y);
    }

    private static void AddAsteroid(Vector3 position)
    {
        var asteroid = new SceneObject("Asteroid") { Placement = { Position = position } };
        asteroid.Add(new SphereCollider { Radius = Rng.Range(2f, 7f) });
        Stage.Add(asteroid);
    }

    private static SkirmishShip AddShip(int bullets)
    {
        var root = new SceneObject("Ship") { Placement = { Position = Somewhere() } };
        var hull = root.AddChild("Hull").Add(new CapsuleCollider { Radius = 2, Length = 9 });
        foreach (var radius in (ReadOnlySpan<float>)[8, 15, 30])
            root.AddChild("Sensor").Add(new SphereCollider { Radius = radius, IsTrigger = true });
        var ship = root.Add(new SkirmishShip(root.Add(new Body { StaysOnPlane = true, Mass = Rng.Range(1f, 5f) })));
        Stage.Add(root);

        for (var i = 0; i < bullets; i++)
        {
            var bullet = new SceneObject("Bullet");
            // A bullet is fired from the ship's own position, inside the hull, and must not
            // collide with it there.
            bullet.Add(new SphereCollider { Radius = 0.3f }).Ignore(hull);
            bullet.Add(new SkirmishBullet(bullet.Add(new Body { IsProjectile = true }), ship));
            Stage.Add(bullet);
        }

        return ship;
    }
}
