/*
 * Keeps a damage amount with its type and armor piercing, and turns amount and type into the label
 * and value that equipment lists show.
 */
namespace Veltarra.Game.Ships;

/// <summary>The damage of one bullet, one launch or one second of beam.</summary>
public sealed class DividedDamage(float damage, DamageType damageType, float armorPiercing = 0)
{
    [Saved]
    private float _damage = damage;

    [Saved]
    private DamageType _damageType = damageType;

    [Saved]
    private float armorPiercing = armorPiercing;

    /// <summary>
    /// Gives zero common damage without piercing, the value MainWeaponData starts from.
    /// </summary>
    public DividedDamage()
        : this(0, DamageType.common) { }

    public float Damage => _damage;
    public DamageType DamageType => _damageType;
    public float ArmorPiercing => armorPiercing;

    public string DamageName =>
        LocalizationManager.Localize("EquipParam_damage")
        + _damageType switch
        {
            DamageType.common => "<sprite=0>/<sprite=1>",
            DamageType.mining => "<sprite=1>",
            DamageType.combat => "<sprite=0>",
            _ => "",
        };

    /// <summary>
    /// Common damage shows the amount once for each of the two sprites in DamageName: 12 gives "12
    /// / 12", while mining damage gives "12".
    /// </summary>
    public string DamaguValue =>
        _damageType switch
        {
            DamageType.common => $"{_damage} / {_damage}",
            DamageType.mining or DamageType.combat => $"{_damage}",
            _ => "",
        };

    internal (string Label, string Value) Line => (DamageName, DamaguValue);
}
