namespace Veltarra.Game.Ships;

/// <summary>A ship's hull points, which live in its record, and the bar that shows them after a hit.</summary>
public sealed class ShipHealth : BaseHealth
{
    /// <summary>The bar is an arc: a whole hull fills half of its ring.</summary>
    private const float FullBar = 0.5f;

    public required Template<SceneObject> ExplodeObject;
    public required Image healthBar;

    /// <summary>Seconds in which the bar fades after a hit.</summary>
    public float timeToInvisible = 1;

    private ShipSaveData _saveData = null!;
    private Color defoultColor;
    private bool canBeDamaget = true;

    public override float CurHealth
    {
        get => _saveData.currentHealth;
        set => _saveData.currentHealth = value;
    }

    public override float MaxHealth => _saveData.MaxHealth;

    public void SetSaveData(ShipSaveData saveData) => _saveData = saveData;

    public void ChangeDamageAvailable(bool state) => canBeDamaget = state;

    public override void SetDamage(float damage, float armotPiercing, DamageType damageType, IShooter? shooter)
    {
        // The area patches the player's record up as the ship dies, and a late hit must not undo that.
        if (!canBeDamaget || isDead)
            return;

        if (!damageType.Serves(DamageType.combat))
            damage *= ShipCommonSettings.DamageUnsuitableTypeMultiplier;

        base.SetDamage(damage, armotPiercing, damageType, shooter);
        Redraw();
        if (CurHealth > 0 && !_saveData.isDead)
            StartRoutine(Blink());
    }

    public override void Dead(IShooter? shooter)
    {
        if (isDead)
            return;

        ExplodeObject.Instantiate(Placement.Position, Placement.Rotation);
        base.Dead(shooter);
        SceneObject.SetActive(false);
    }

    public void Redraw() => healthBar.FillAmount = CurHealth / MaxHealth * FullBar;

    public void Redraw(float health)
    {
        CurHealth = health;
        Redraw();
    }

    // On creation, so that a ship hit in its first frame already knows the bar's colour.
    protected override void OnCreated()
    {
        defoultColor = healthBar.Color;
        healthBar.Color = defoultColor.WithAlpha(0);
    }

    private IEnumerable<Wait> Blink()
    {
        healthBar.Color = defoultColor;
        while (healthBar.Color.A > 0)
        {
            yield return Wait.Frame;
            var alpha = Scalar.MoveTowards(healthBar.Color.A, 0, Clock.FrameTime / timeToInvisible);
            healthBar.Color = defoultColor.WithAlpha(alpha);
        }
    }
}
