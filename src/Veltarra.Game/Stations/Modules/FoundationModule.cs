/*
 * Turns its solar settings into an energy rate, a capacity and a description, and refuses
 * replacement even when nothing hangs on it.
 */
namespace Veltarra.Game.Stations;

/// <summary>The root of the station, with solar cells of its own.</summary>
public sealed class FoundationModule : ModuleBase
{
    public float timeForOneEnergy = 60;
    public float maxEnergyInCell = 10;

    /// <summary>
    /// The inverse of the time for one unit: 60 gives 1/60.
    /// </summary>
    public float OneEnergyProducingSpeed => 1 / timeForOneEnergy;
    public float MaxEnergyInCell => maxEnergyInCell;

    public override string GetDescription(string descriptionKey, int energyStorage) =>
        LocalizationManager.Localize(descriptionKey, 1, timeForOneEnergy, maxEnergyInCell, energyStorage);

    public override bool CheckCanBeReplaced() => false;
}
