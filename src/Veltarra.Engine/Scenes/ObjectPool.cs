namespace Veltarra.Engine.Scenes;

/// <summary>A stack of released objects. The one released last is taken first; releasing twice is not noticed.</summary>
public sealed class ObjectPool<T>(
    Func<T> create,
    Action<T>? onTake = null,
    Action<T>? onRelease = null,
    Action<T>? onDestroy = null,
    int defaultCapacity = 10,
    int maxSize = 10000
)
    where T : class
{
    private readonly Stack<T> released = new(defaultCapacity);

    /// <summary>How many it has made and still counts, taken or released.</summary>
    public int CountAll { get; private set; }

    public T Get()
    {
        if (!released.TryPop(out var item))
        {
            item = create();
            CountAll++;
        }

        onTake?.Invoke(item);
        return item;
    }

    /// <summary>Keeps the object for later, or destroys it when the pool is full.</summary>
    public void Release(T item)
    {
        onRelease?.Invoke(item);
        if (released.Count < maxSize)
        {
            released.Push(item);
            return;
        }

        CountAll--;
        onDestroy?.Invoke(item);
    }

    /// <summary>Destroys the released objects and forgets the taken ones.</summary>
    public void Clear()
    {
        while (released.TryPop(out var item))
            onDestroy?.Invoke(item);
        CountAll = 0;
    }
}
