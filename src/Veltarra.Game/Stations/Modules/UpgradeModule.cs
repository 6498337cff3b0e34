/*
 * Registers itself with the module that carries it when it starts, which makes that module
 * recalculate its time factor and run its upgrade hook. The list of suitable modules decides where
 * it may hang, and the removal check looks for tasks that rely on it.
 */
namespace Veltarra.Game.Stations;

/// <summary>Improves the module that carries it: speeds it up, lets it run more recipes, or stores energy.</summary>
public sealed class UpgradeModule : ModuleBase
{
    /// <summary>Added to the time that production takes, so a speed-up is negative.</summary>
    public float percentsToProducingSpeed;
    public List<ModuleData> suitableForModules = [];
    public DescriptionType descriptionType;

    public enum DescriptionType
    {
        simpleText = 0,
        producingSpeed = 1,
        energyStorage = 2,
    }

    /// <summary>
    /// Null while it hangs on no point; registering and unregistering then do nothing.
    /// </summary>
    public ModuleBase? ParentModule => ConnectedPoint?.ParentModule;
    public float PercentsToProducingSpeed => percentsToProducingSpeed;

    public bool CheckCanConnectToModule(ModuleData module) => suitableForModules.Contains(module);

    public void SetUpgradeEffect() => ParentModule?.AddUpgradeModule(this);

    public void RemoveUpgradeModule() => ParentModule?.RemoveUpgradeModule(this);

    public override string GetDescription(string descriptionKey, int energyStorage)
    {
        // The sign is dropped for the text, so -20 is shown as 20.
        var effect = descriptionType switch
        {
            DescriptionType.energyStorage => LocalizationManager.Localize(descriptionKey, energyStorage),
            DescriptionType.producingSpeed => LocalizationManager.Localize(
                descriptionKey,
                MathF.Abs(percentsToProducingSpeed)
            ),
            _ => LocalizationManager.Localize(descriptionKey),
        };
        var names = suitableForModules.Select(module => module.ItemName);
        return string.Join('\n', [effect, LocalizationManager.Localize("UpgradeSuitableModule"), .. names]);
    }

    public override AnyShipOrTaskChecker CheckAnyShipOrTask()
    {
        var checker = base.CheckAnyShipOrTask();
        // Counts as a task in the way only if the carrier has no second upgrade of the same kind
        // and one of its cells runs a recipe that this kind makes possible. With two of a kind the
        // count is 2, and removing one adds no objection.
        checker.haveTask |=
            ParentModule is IndustryModule parent
            && parent.UpgradeModules.Count(upgrade => upgrade.Data == Data) < 2
            && parent.TaskCells.Any(cell => cell.Recipe?.CanBeProducedInModule(Data) == true);
        return checker;
    }

    protected override void OnStarted() => SetUpgradeEffect();
}
