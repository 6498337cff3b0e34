/*
 * Offers an energy rate and a capacity that both shrink with the panel's position number, which
 * SetPositionNumber must supply; until then the panel counts as the first.
 */
namespace Veltarra.Game.Stations;

/// <summary>Adds to the station's solar cell: the less, the more panels come before it.</summary>
public sealed class SolarPanelModule : ModuleBase
{
    public float timeForOneEnergy = 60;
    public float maxEnergyInCell = 10;

    private int positionNumber;

    public float OneEnergyProducingSpeed => 1 / timeForOneEnergy * PositionNumberFactor;
    public float MaxEnergyInCell => maxEnergyInCell * PositionNumberFactor;

    /// <summary>
    /// With a maximum of 10, number 3 gives 0.7, and 10 or more gives 0.
    /// </summary>
    public float PositionNumberFactor =>
        positionNumber == 0
            ? 1
            : Scalar.Clamp01(1 - (float)positionNumber / GameplaySettings.MaxNumberOfWorkingSolarPanels);

    public void SetPositionNumber(int number) => positionNumber = number;

    /// <summary>
    /// Shows the full values, before the position factor, with the loss per panel beside them.
    /// </summary>
    public override string GetDescription(string descriptionKey, int energyStorage)
    {
        var percentLostPerPanel = 100 / GameplaySettings.MaxNumberOfWorkingSolarPanels;
        return LocalizationManager.Localize(descriptionKey, 1, timeForOneEnergy, maxEnergyInCell, percentLostPerPanel);
    }
}
