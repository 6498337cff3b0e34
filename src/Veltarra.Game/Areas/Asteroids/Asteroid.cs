namespace Veltarra.Game.Areas;

/// <summary>A rock to mine. It breaks when its stock is used up, and grows back once the player is far away.</summary>
public sealed partial class Asteroid : AreaObject, IAreaObject
{
    private const float RegrowthInterval = 5;
    private const float RegrowthSquaredDistance = 100000;

    public required AsteroidData asteroidData;

    /// <summary>The stock of the smallest and of the largest. At least 1.</summary>
    public required int minPieces;
    public required int maxPieces;
    public required float minSize;
    public required float maxSize;
    public required AsteroidHealth health;
    public required Template<ExplosionEffect> deadExplosionPrefab;

    /// <summary>False for one that gets its key from <see cref="Init"/>, after it has been placed.</summary>
    public bool autoInit = true;
    public readonly BindableEvent OnAbsorbAllDamage = new();

    /// <summary>False while it must break without leaving anything.</summary>
    private bool createLoot = true;

    public event Action<Asteroid>? OnDie;

    public string Key
    {
        get => SavingComponent.key;
        set => SavingComponent.key = value;
    }

    public string Type { get; set; } = "";
    public SceneObject ThisSceneObject => SceneObject;
    public Placement ThisTransform => Placement;
    public SavingAsteroid SavingComponent => field ??= Require<SavingAsteroid>();
    public float Armor => asteroidData.armor;

    /// <summary>From 0 for the smallest of its kind to 1 for the largest.</summary>
    public float NormSize => Scalar.InverseLerp(minSize, maxSize, Placement.LocalScale.X);

    private bool IsPlayerFar => MissionManager.Current.IsPlayerFarFrom(Placement.Position, RegrowthSquaredDistance);

    public Asteroid Init(string key)
    {
        Key = key;
        if (!autoInit)
            AreaObjectManager.AddObject(this);
        return this;
    }

    /// <summary>Gives an asteroid of scale 1 a random size.</summary>
    public void CreateParametres()
    {
        Placement.LocalScale *= Rng.Range(minSize, maxSize);
        createLoot = true;
    }

    /// <summary>Gone without a death: no events, no loot, no save.</summary>
    public void SetDeadStateBySave()
    {
        health.isDead = true;
        SceneObject.SetActive(false);
        Repeat(RespawnCoroutine, RegrowthInterval, RegrowthInterval);
    }

    protected override void OnCreated() => health.DeadEvent.AddListener(Dead);

    protected override void OnEnabled()
    {
        if (autoInit)
            AreaObjectManager.AddObject(this);
        health.OnGetDamageForAsteroid += OnGetDamage;
    }

    protected override void OnDisabled()
    {
        health.OnGetDamageForAsteroid -= OnGetDamage;
        AreaObjectManager.RemoveObject(this);
    }

    protected override void OnBecameVisible() => AreaObjectHighlightManager.instance?.ObjectBecomeVisible(this);

    protected override void OnBecameInvisible() => AreaObjectHighlightManager.instance?.ObjectBecomeInvisible(this);

    protected override void OnDestroyed() => StopScanTimer();

    protected override void OnCollided(Collider other)
    {
        if (other.SceneObject.Tag != Tags.Ship)
            return;

        other
            .Require<BaseHealth>()
            .SetDamage(asteroidData.GetDamage(NormSize), float.MaxValue, DamageType.common, null);
        createLoot = false;
        health.Dead(null);
    }

    private void Dead(IShooter? shooter)
    {
        OnDie?.Invoke(this);
        OnDeath(shooter, Key, Type);
        deadExplosionPrefab.Instantiate(Placement.Position, Quaternion.Identity).PlayExplosion(Placement);
        CreateLootByDeath();
        ForgetDamage();
        CancelTimers(RefillResourcesCoroutine);
        Repeat(RespawnCoroutine, RegrowthInterval, RegrowthInterval);
        SavingComponent.RedrawData(destroyed: true);
        GameManager.SaveGame();
    }

    private void RespawnCoroutine()
    {
        if (!IsPlayerFar)
            return;

        resources = null;
        createLoot = true;
        health.isDead = false;
        SceneObject.SetActive(true);
        SavingComponent.RedrawData(destroyed: false);
        CancelTimers(RespawnCoroutine);
    }

    private void RefillResourcesCoroutine()
    {
        if (!IsPlayerFar)
            return;

        if (!health.isDead)
            resources = null;
        CancelTimers(RefillResourcesCoroutine);
    }
}
