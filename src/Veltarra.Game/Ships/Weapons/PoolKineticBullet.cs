namespace Veltarra.Game.Ships;

/// <summary>One blaster's bullets. They fly at the scene's root and pass through the ship that carries the pool.</summary>
public sealed class PoolKineticBullet : Component
{
    /// <summary>A blaster sets it from its definition, and then fills the pool itself.</summary>
    public Template<KineticBullet>? poolPrefab;

    public int poolAmount;
    public bool IsAutoInitialize = true;

    private readonly List<KineticBullet> poolObjects = [];
    private readonly List<Collider> rootColliders = [];

    public void Init()
    {
        rootColliders.Clear();
        for (var carrier = SceneObject; carrier is not null; carrier = carrier.Parent)
            rootColliders.AddRange(carrier.GetAll<Collider>());

        for (var i = 0; i < poolAmount; i++)
            Grow();
    }

    public KineticBullet GetObject()
    {
        var bullet = poolObjects.FindLast(static bullet => !bullet.SceneObject.IsActive) ?? Grow();
        bullet.SceneObject.SetActive(true);
        return bullet;
    }

    protected override void OnCreated()
    {
        if (IsAutoInitialize)
            Init();
    }

    protected override void OnDestroyed()
    {
        foreach (var bullet in poolObjects)
            bullet.OrNull()?.SceneObject.Destroy();
    }

    private KineticBullet Grow()
    {
        var bullet =
            poolPrefab?.Instantiate() ?? throw new InvalidOperationException($"{this} has no bullet template.");
        bullet.SetIgnoreColliders(rootColliders);
        bullet.SceneObject.SetActive(false);
        poolObjects.Add(bullet);
        return bullet;
    }
}
