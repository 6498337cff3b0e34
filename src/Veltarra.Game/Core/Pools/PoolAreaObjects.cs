namespace Veltarra.Game.Core;

/// <summary>Elements prepared in advance at the scene's root. One that cannot be seen is free.</summary>
public class PoolAreaObjects<T> : ListPool<T>
    where T : Component
{
    public int prepareNumber;

    private protected override SceneObject? Home => null;

    private protected override bool IsFree(SceneObject element) => !element.IsActive;

    protected override void OnCreated()
    {
        for (var i = 0; i < prepareNumber; i++)
            ReturnObject(Grow());
    }
}
