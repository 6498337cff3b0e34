/*
 * Checks the module, solar, industry and upgrade records against the models, prefabs and settings
 * that they refer to. The tests fetch records through the helpers of ContentCheck and state each
 * rule as a condition with advice for whoever edits the content. Offers looks for a connecting
 * point on a host's sample prefab, and so decides both where a buildable module can hang and which
 * hosts an upgrade may list.
 */
using Veltarra.Content.Models;
using Veltarra.Content.Templates;

namespace Veltarra.Tests.Content;

public sealed class ModuleCheck : ContentCheck
{
    /// <summary>
    /// Assert.Equal compares in order, so ModelBakery.NewStation has to list the prefab names in
    /// the order of installedModules.
    /// </summary>
    [Fact]
    public void The_bakery_bakes_a_new_games_station_first() =>
        Assert.Equal(
            NewGameSettings.Current.startGameDate.installedModules.Select(module =>
                ItemStorage.GetModuleDataByKey(module.key)!.prefab.Name
            ),
            ModelBakery.NewStation
        );

    [Fact]
    public void Every_module_agrees_with_its_model_and_has_a_place_to_go()
    {
        var modules = All<ModuleData>();
        foreach (var module in modules.Where(module => module.buildable))
        {
            // A model whose HangsOn is null fails here, because connectedPointType always holds a
            // value.
            Expect(
                (ConnectedPointType?)ModuleModels.Get(module.prefab.Name).HangsOn == module.connectedPointType,
                module,
                "give it the point type of its model's coupling."
            );
            // One and the same host must both accept the module and have a point of its type.
            Expect(
                modules.Any(host => module.CheckCanConnectToModule(host) && Offers(host, module.connectedPointType)),
                module,
                "no module has a point that takes it."
            );
        }

        ExpectOfEvery<ModuleData>(
            module => module.prefabVisual.Name == $"{module.prefab.Name} ghost",
            "give it the ghost of its own model."
        );
        ExpectOfEvery<ModuleData>(
            module => !module.Description.Contains('{'),
            "its text has a place that its class does not fill."
        );
        ExpectOfEvery<UpgradeDesign>(
            upgrade => upgrade.suits.TrueForAll(host => Offers(host, ConnectedPointType.upgrade)),
            "list only modules that have a socket."
        );
    }

    [Fact]
    public void The_designs_hold_numbers_that_the_rules_can_work_with()
    {
        ExpectOfEvery<SolarDesign>(
            solar => solar is { timeForOneEnergy: > 0, maxEnergyInCell: >= 1 },
            "give it a time and a cell above 0."
        );
        ExpectOfEvery<IndustryDesign>(
            industry => industry.ownWork.TrueForAll(work => work is { seconds: > 0, result.count: > 0 }),
            "give its own work a time and a count above 0."
        );
        // The comparison with 0 binds first, so both sides are yes-or-no answers that must agree:
        // -10 passes for a speed upgrade and fails for another kind, while 0 does the reverse.
        ExpectOfEvery<UpgradeDesign>(
            upgrade =>
                upgrade.kind == UpgradeModule.DescriptionType.producingSpeed == upgrade.percentsToProducingSpeed < 0,
            "a speed upgrade, and no other, has a negative percentage."
        );
    }

    private static bool Offers(ModuleData host, ConnectedPointType type) =>
        host.prefab.Sample.connectingPoints.Any(point => point.connectedPointType == type);
}
