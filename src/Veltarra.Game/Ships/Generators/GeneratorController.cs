/*
 * Keeps the energy between 0 and a maximum, and reports each change as a fraction of it. A
 * consumer asks IsEnoughEnergy before SpendEnergy, which does not refuse by itself.
 */
namespace Veltarra.Game.Ships;

/// <summary>A ship's store of energy: weapons draw on it, and it refills every frame. It starts full and is never saved.</summary>
public sealed class GeneratorController
{
    private readonly float _maxEnergy;
    private readonly float _recoverySpeed;

    public GeneratorController(GeneratorData data, int slotTier)
    {
        // One share scales both values: at 0.5, an Energy of 100 and a RecoverySpeed of 10 become
        // 50 and 5 per second.
        var share = EquipmentHelper.GetModifierUnsutableTier(slotTier, data);
        _maxEnergy = data.Energy * share;
        _recoverySpeed = data.RecoverySpeed * share;
        // Set after _maxEnergy, since the setter clamps to it.
        Energy = _maxEnergy;
    }

    public event Action<float>? OnEnergyChangedNormalized;

    public float Energy
    {
        get;
        set
        {
            field = Scalar.Clamp(value, 0, _maxEnergy);
            OnEnergyChangedNormalized?.Invoke(GetEnergyNormalized());
        }
    }

    public float GetEnergyNormalized() => Scalar.InverseLerp(0, _maxEnergy, Energy);

    public bool IsEnoughEnergy(float value) => value <= Energy;

    public void SpendEnergy(float value) => Energy -= value;

    public void RecoverEnergy()
    {
        if (Energy < _maxEnergy)
            Energy += _recoverySpeed * Clock.FrameTime;
    }
}
