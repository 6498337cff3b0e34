/*
 * Scales a hit by its damage type, a common asteroid factor and the player's Crusher buff, then
 * passes it on through events. Asteroid listens to OnGetDamageForAsteroid while it is enabled, and
 * calls Dead itself when a ship rams it.
 */
namespace Veltarra.Game.Areas;

/// <summary>Passes hits on to its asteroid. The health itself never changes: an asteroid's life is its stock.</summary>
public sealed class AsteroidHealth : BaseHealth
{
    private float maxHealth = 100;

    /// <summary>The shooter, the damage and its piercing.</summary>
    public event Action<IShooter?, float, float>? OnGetDamageForAsteroid;

    public override float CurHealth { get; set; } = 100;
    public override float MaxHealth => maxHealth;

    public void SetMaxHealth(float health) => maxHealth = health;

    public override void SetDamage(float damage, float armotPiercing, DamageType damageType, IShooter? shooter)
    {
        if (damageType is not (DamageType.common or DamageType.mining))
            damage *= ShipCommonSettings.DamageUnsuitableTypeMultiplier;
        damage *= ShipCommonSettings.DamageForAsteroidsMultiplier;
        if (shooter is { IsPlayer: true } && BuffsManager.Current.CheckHaveBuffByKey(BuffData.CrusherKey))
            damage += damage * GameplaySettings.AdditionPercentDamageByCrusher;

        // Raised before the zero check, so a hit that deals nothing still reports its shooter; the
        // two events below only see damage above 0.
        OnSetDamage.Invoke(shooter);
        if (damage <= 0)
            return;

        OnGetDamage?.Invoke(shooter, damage);
        OnGetDamageForAsteroid?.Invoke(shooter, damage, armotPiercing);
    }

    public override void Dead(IShooter? shooter)
    {
        base.Dead(shooter);
        // Switching the object off also leads to Asteroid.OnDisabled, which stops listening for
        // hits and leaves AreaObjectManager.
        SceneObject.SetActive(false);
    }
}
