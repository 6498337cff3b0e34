namespace Veltarra.Game.Ships;

/// <summary>A gun on a ship or a drone. Its own placement is the muzzle.</summary>
public abstract class MainWeaponControllerBase : Component
{
    public required SoundSource _fireSound;

    /// <summary>The range from a ship that stands still.</summary>
    public float maxDist = 150;

    protected ShipController _shipController = null!;
    protected IShooter _shooter = null!;
    protected ShipMicromodulesValues _micromodulesValues = null!;
    protected MainWeaponSaveData _saveData = new();
    protected DamageType _damageType;
    protected float armotPiercing;

    /// <summary>Reads with the micromodules' bonus, which cannot take it below 0; writes the base.</summary>
    public float Damage
    {
        get => MathF.Max(0, field + DamageBonus);
        set;
    }

    /// <summary>Reads with the micromodules' change; writes the base.</summary>
    public float EnergySpendPerShot
    {
        get => field + _micromodulesValues.EnergyConsumeAdditionalValue;
        set;
    }

    protected abstract float DamageBonus { get; }

    public MainWeaponControllerBase Init(
        ShipController ship,
        IShooter shooter,
        MainWeaponData data,
        ShipMicromodulesValues micromodulesValues
    )
    {
        (_shipController, _shooter, _micromodulesValues) = (ship, shooter, micromodulesValues);
        (Damage, _damageType, armotPiercing) = (data.damage.Damage, data.DamageType, data.damage.ArmorPiercing);
        _fireSound.Clip = data.FireSound;
        SetDatas(data);
        return this;
    }

    public void SetSaveData(MainWeaponSaveData saveData) => _saveData = saveData;

    /// <summary>Called in every frame in which the trigger is held.</summary>
    /// <remarks>The target is a point in the world, or <see cref="Aim.NoTarget"/>.</remarks>
    public abstract void Fire(GeneratorController generator, Vector3 targetPoint);

    protected abstract void SetDatas(MainWeaponData data);
}
