namespace Veltarra.Game.Core;

/// <summary>A pool that never shrinks and hands out the first free element of its list.</summary>
public abstract class ListPool<T> : Component
    where T : Component
{
    public required Template<T> poolPrefab;
    public List<T> poolObjects = [];
    public bool destroyWithParent;

    /// <summary>A new element comes as its template makes it, which may be switched off.</summary>
    public virtual T GetObject()
    {
        foreach (var element in poolObjects)
        {
            if (!element.Exists() || !IsFree(element.SceneObject))
                continue;

            element.SceneObject.SetActive(true);
            return element;
        }

        return Grow();
    }

    public virtual void ReturnObject(T? element) => element.OrNull()?.SceneObject.SetActive(false);

    public void DestroyObjects(bool destroyOnlyInactiveObjects)
    {
        for (var i = poolObjects.Count - 1; i >= 0; i--)
        {
            if (!destroyOnlyInactiveObjects || !poolObjects[i].SceneObject.IsActiveSelf)
                poolObjects[i].SceneObject.Destroy();
        }
    }

    /// <summary>Where new elements are made; null is the scene's root.</summary>
    private protected abstract SceneObject? Home { get; }

    private protected abstract bool IsFree(SceneObject element);

    private protected T Grow()
    {
        var element = poolPrefab.Instantiate(Home);
        poolObjects.Add(element);
        return element;
    }

    protected override void OnDestroyed()
    {
        if (destroyWithParent)
            DestroyObjects(false);
    }
}
