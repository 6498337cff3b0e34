namespace Veltarra.Game.Ships;

/// <summary>Takes a share off every hit for a while. Its durability must last until the ship is built anew.</summary>
public sealed class EnergyShield : AdditionalEquipmentControllerBase
{
    private const float PercentToDecimal = 100;

    private ParticleEffect curVfxShield = null!;
    private float _durability;
    private float _tempHealth;

    public BindableEvent OnRaised { get; } = new();
    public BindableEvent OnLowered { get; } = new();

    private EnergyShieldData appropriateData => (EnergyShieldData)data;
    private BaseHealth health => shipController.shipHealth;
    private float Absorption => appropriateData.absorptionPercent / PercentToDecimal;

    public override void Shoot()
    {
        StartCoolDown();
        StartRoutine(ShieldDoing(appropriateData.workingTime));
        RedrawButtons();
    }

    protected override void OnStarted()
    {
        curVfxShield = appropriateData.vfxShield.InstantiateAt(Placement);
        _durability = appropriateData.durability;
    }

    private IEnumerable<Wait> ShieldDoing(float time)
    {
        // Beside another shield there may be less left to take, and only that much is given back.
        var taken = health.ReduceDamage(Absorption);
        _tempHealth = health.CurHealth;
        health.OnSetHealth += CalculateDurability;
        curVfxShield.Play();
        OnRaised.Invoke();

        for (; time > 0 && _durability > 0; time -= Clock.FrameTime)
            yield return Wait.Frame;

        curVfxShield.Stop();
        health.IncreaseDamage(taken);
        health.OnSetHealth -= CalculateDurability;
        OnLowered.Invoke();
    }

    private void CalculateDurability(float healthValue)
    {
        // A repair since the last hit mends the hull, not the shield.
        var lost = MathF.Max(0, _tempHealth - healthValue);
        _durability -= lost / Absorption * (1 - Absorption);
        _tempHealth = healthValue;
    }
}
