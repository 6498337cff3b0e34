namespace Veltarra.Game.Core;

/// <summary>The rows of a list. A row stays taken while it is switched on, even if the whole list is hidden.</summary>
public class PoolPredefinedObjects<T> : ListPool<T>
    where T : Component
{
    public required SceneObject container;

    private protected override SceneObject Home => container;

    private protected override bool IsFree(SceneObject element) => !element.IsActiveSelf;
}
