namespace Veltarra.Game.Core;

/// <summary>A component of which only one may exist. A later one removes itself.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    private static T? m_instance;

    public static T? Instance => m_instance.OrNull();

    /// <summary>The instance, for code that cannot run without it.</summary>
    public static T Current => Instance ?? throw new InvalidOperationException($"No {typeof(T).Name} is in play.");

    protected sealed override void OnCreated()
    {
        if (Instance is { } first)
        {
            RemoveComponent();
            Log.Warning($"Singleton {first.SceneObject.Name} is duplicated!");
        }
        else
        {
            m_instance = (T)this;
        }

        OnAwake();
    }

    protected sealed override void OnDestroyed()
    {
        OnSingletonDestroy();
        if (m_instance == this)
            m_instance = null;
    }

    /// <summary>Ends the creation. It also runs on a duplicate that is about to be removed.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnSingletonDestroy() { }
}
