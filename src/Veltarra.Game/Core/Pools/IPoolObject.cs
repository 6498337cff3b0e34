namespace Veltarra.Game.Core;

/// <summary>A component that a <see cref="Pool"/> hands out.</summary>
public interface IPoolObject : IDestroyable
{
    Pool? ParentPool { get; set; }
    SceneObject SceneObject { get; }

    /// <summary>Goes back to its pool. The pool does not notice a second release, so the object must prevent one.</summary>
    void RealesePoolObject();

    IPoolObject InitPoolObject(Pool parentPool)
    {
        ParentPool = parentPool;
        return this;
    }
}
