/*
 * Fills the localized description with the amount of energy stored; the rest comes from the base
 * class.
 */
namespace Veltarra.Game.Stations;

public sealed class EnergyStoreModule : ModuleBase
{
    public override string GetDescription(string descriptionKey, int energyStorage) =>
        LocalizationManager.Localize(descriptionKey, energyStorage);
}
