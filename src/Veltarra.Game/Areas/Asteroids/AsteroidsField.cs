namespace Veltarra.Game.Areas;

/// <summary>The parent of a group of asteroids, which names them while the scene is built.</summary>
public sealed class AsteroidsField : Component
{
    public string asteroidsName = "";
    public int lastKeyNum = 1;

    public void RecreateAsteroids()
    {
        foreach (var child in SceneObject.Children.ToArray())
            child.DestroyNow();
    }

    /// <summary>Gives a key to each child that has none.</summary>
    public void GenerateAsteroidKeys()
    {
        var asteroids = SceneObject.Children.SelectMany(child => child.GetAll<SavingAsteroid>()).ToList();
        foreach (var asteroid in asteroids.Where(asteroid => asteroid.key == ""))
        {
            var generated = StaticMethods.GenerateAsteroidSaveKey(asteroids, asteroidsName, lastKeyNum);
            if (generated.key == "")
                return;

            (asteroid.key, lastKeyNum) = (generated.key, generated.lastId);
        }
    }
}
