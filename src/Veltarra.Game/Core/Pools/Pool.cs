/*
 * Keeps instances of one template for reuse through an ObjectPool whose callbacks are the four
 * virtual methods here. Get makes or reuses an object, and GetAction switches it on and lists it
 * in currentObjects; Release goes through ReleaseAction, which undoes both. The list exists
 * because the stock holds only released objects, so Clear needs it to reach those still taken.
 */
namespace Veltarra.Game.Core;

/// <summary>A pool that hands out the object released last. <see cref="InitPool"/> must come first.</summary>
public class Pool : Component
{
    private const int MaxReleased = 10000;

    private readonly List<IPoolObject> currentObjects = [];
    private Template<IPoolObject> prefab = null!;
    private ObjectPool<IPoolObject>? pool;

    public SceneObject? Container { get; private set; }

    /// <summary>Taken and released ones alike.</summary>
    public int CountAllObjects => pool?.CountAll ?? 0;

    private ObjectPool<IPoolObject> Stock => pool ?? throw new InvalidOperationException($"{this} is not initialised.");

    public Pool InitPool(Template prefab, SceneObject? container)
    {
        this.prefab = prefab.As<IPoolObject>();
        Container = container;
        pool = new(CreateFunc, GetAction, ReleaseAction, DestroyAction, maxSize: MaxReleased);
        return this;
    }

    public IPoolObject Get() => Stock.Get();

    public void Release(IPoolObject poolObject) => Stock.Release(poolObject);

    /// <summary>Destroys every object, taken or released.</summary>
    /// <param name="destroyPrevious">Whether the released ones go first.</param>
    public void Clear(bool destroyPrevious)
    {
        if (destroyPrevious)
            pool?.Clear();
        currentObjects.ForEach(DestroyAction);
        currentObjects.Clear();
        pool?.Clear();
    }

    /// <param name="immidiately">Despite its name, true spreads the work: one object a frame.</param>
    public void Prewarm(int number, bool immidiately)
    {
        // Both ways take the full number before releasing any. Released one by one, the same
        // object would come back from each Get: Prewarm(5) on an empty pool would make one object
        // instead of five.
        if (immidiately)
            StartRoutine(PrewarmSlowly(number));
        else
            Enumerable.Range(0, number).Select(_ => Get()).ToList().ForEach(Release);
    }

    protected virtual IPoolObject CreateFunc() => prefab.Instantiate(Container).InitPoolObject(this);

    protected virtual void GetAction(IPoolObject poolObject)
    {
        poolObject.SceneObject.SetActive(true);
        currentObjects.Add(poolObject);
    }

    protected virtual void ReleaseAction(IPoolObject poolObject)
    {
        poolObject.SceneObject.SetActive(false);
        currentObjects.Remove(poolObject);
    }

    protected virtual void DestroyAction(IPoolObject poolObject) => poolObject.SceneObject.Destroy();

    private IEnumerable<Wait> PrewarmSlowly(int number)
    {
        var taken = new List<IPoolObject>();
        // Objects stay switched on and taken until the last one has been added, so a Get from
        // elsewhere in the meantime cannot receive one of them.
        while (taken.Count < number)
        {
            taken.Add(Get());
            yield return Wait.Frame;
        }

        taken.ForEach(Release);
    }
}
