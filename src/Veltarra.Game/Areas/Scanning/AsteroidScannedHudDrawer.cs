/*
 * Takes a label from the pool, places it under this object and binds it to the asteroid; the label
 * itself calls Hide once it has folded away or its asteroid is gone.
 */
namespace Veltarra.Game.Areas;

/// <summary>Hands a label to each asteroid that is scanned.</summary>
public sealed class AsteroidScannedHudDrawer : SceneSingleton<AsteroidScannedHudDrawer>
{
    public required PoolScannedAsteroidHud _pool;

    public void Create(Asteroid asteroid)
    {
        var hud = _pool.GetObject();
        hud.SceneObject.SetParent(SceneObject, keepWorldPose: false);
        hud.Set(asteroid);
    }

    public void Hide(ScannedAsteroidHud hud) => _pool.ReturnObject(hud);
}

public sealed class PoolScannedAsteroidHud : PoolAreaObjects<ScannedAsteroidHud>;
