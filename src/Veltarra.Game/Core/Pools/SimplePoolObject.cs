namespace Veltarra.Game.Core;

/// <summary>Plain objects at the scene's root, which are freed by switching them off.</summary>
public class SimplePoolObject : Component
{
    public required Template<SceneObject> poolPrefab;

    private readonly List<SceneObject> poolObjects = [];

    public SceneObject GetObject()
    {
        if (poolObjects.FindLast(static element => element.Exists() && !element.IsActive) is { } free)
        {
            free.SetActive(true);
            return free;
        }

        var made = poolPrefab.Instantiate();
        poolObjects.Add(made);
        return made;
    }
}

public sealed class PoolAsteroids : SimplePoolObject;
