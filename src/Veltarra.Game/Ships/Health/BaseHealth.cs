namespace Veltarra.Game.Ships;

/// <summary>Anything in an area that can be hit. The shooter is null for collisions and for the border.</summary>
public abstract class BaseHealth : Component
{
    /// <summary>After a hit that carried damage, with that damage before any shield.</summary>
    public Action<IShooter?, float>? OnGetDamage;

    public bool isDead;

    protected float damageMultiplier = 1;

    /// <summary>After every hit, with the health that is left.</summary>
    public event Action<float>? OnSetHealth;

    /// <summary>After every hit.</summary>
    public BindableEvent<IShooter?> OnSetDamage { get; } = new();

    public BindableEvent<IShooter?> DeadEvent { get; } = new();
    public abstract float CurHealth { get; set; }
    public abstract float MaxHealth { get; }

    public virtual void IncreaseDamage(float amount) => damageMultiplier += amount;

    /// <returns>How much was taken off, which is less than asked for once no damage is left to take.</returns>
    public virtual float ReduceDamage(float amount)
    {
        var taken = MathF.Min(amount, damageMultiplier);
        damageMultiplier -= taken;
        return taken;
    }

    public virtual void SetDamage(float damage, float armotPiercing, DamageType damageType, IShooter? shooter)
    {
        CurHealth = MathF.Max(0, CurHealth - damageMultiplier * damage);
        if (CurHealth <= 0 && !isDead)
            Dead(shooter);

        OnSetHealth?.Invoke(CurHealth);
        OnSetDamage.Invoke(shooter);
        if (damage > 0)
            OnGetDamage?.Invoke(shooter, damage);
    }

    public virtual void Dead(IShooter? shooter)
    {
        isDead = true;
        DeadEvent.Invoke(shooter);
    }
}
