/*
 * Adds up the parameters of a ship's micromodules by kind, so that health, hold and weapon figures
 * can take a bonus without walking the slots. The sums reflect the slots as they were at the last
 * RecalculateMicromodules, so a later change to the slots needs another run.
 */
namespace Veltarra.Game.Ships;

/// <summary>What a ship's micromodules add up to. The sums are derived, never saved.</summary>
public sealed class ShipMicromodulesValues
{
    private readonly Dictionary<ParametersType, float> sums = [];

    public float HealthAdditionalValue => Sum(ParametersType.ChangeHealth);
    public float CargoAdditionalValue => Sum(ParametersType.ChangeCargo);
    public float EnergyConsumeAdditionalValue => Sum(ParametersType.ChangeEnergyConsume);
    public float BlasterDamageAdditionalValue => Sum(ParametersType.ChangeDamageByBlaster);
    public float LaserDamageAdditionalValue => Sum(ParametersType.ChangeDamageByLaser);
    public float RocketDamageAdditionalValue => Sum(ParametersType.ChangeDamageByRocket);
    public float ShotgunDamageAdditionalValue => Sum(ParametersType.ChangeDamagyByShotgun);
    public float DrillDamageAdditionalValue => Sum(ParametersType.ChangeDamageByDrill);

    public void RecalculateMicromodules(List<MicromoduleSaveData> slots)
    {
        // Cleared first, or repeated runs would pile up: modules of +10 and +5 health give 15
        // however often this is called. A slot without micromodule data is passed over.
        sums.Clear();
        foreach (var slot in slots)
            slot.GetItemData<MicromoduleData>()?.micromoduleParameters.ForEach(ApplyModificators);
    }

    public void ApplyModificators(MicromoduleParameter parameter) =>
        sums[parameter.parameterType] = Sum(parameter.parameterType) + parameter.value;

    /// <summary>
    /// A kind that no module changes gives 0, so callers can add the result without a check.
    /// </summary>
    private float Sum(ParametersType type) => sums.GetValueOrDefault(type);
}
