/*
 * Sorts industry cells by kind and gives each kind a localized name for display.
 */
namespace Veltarra.Game.Stations;

public enum IndustryCellType
{
    none = 0,
    energy = 1,
    commonResources = 2,
    modules = 3,
    science = 4,
    mixer = 5,
    crusher = 6,
    buildingMaterial = 7,
}

public static class IndustryCellTypes
{
    /// <summary>
    /// The kinds none, commonResources and science have no arm of their own and share the common
    /// name, as would a new kind until it gets an arm here.
    /// </summary>
    public static string GetTypeName(IndustryCellType type) =>
        LocalizationManager.Localize(
            type switch
            {
                IndustryCellType.energy => "IndustryType_energy",
                IndustryCellType.modules => "IndustryType_modules",
                IndustryCellType.mixer => "IndustryType_mixer",
                IndustryCellType.crusher => "IndustryType_crusher",
                IndustryCellType.buildingMaterial => "IndustryType_buildingMaterial",
                _ => "IndustryType_common",
            }
        );
}
