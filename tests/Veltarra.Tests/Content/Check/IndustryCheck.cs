/*
 * Checks that recipes, inventions and modules are sound one by one, and that together they form an
 * economy without dead ends. The reachability test starts from a small set of assets and grows it
 * until nothing more can be made; whatever is then still outside can never be had. A further test
 * looks the other way, for materials and inventions that lead to nothing.
 */
namespace Veltarra.Tests.Content;

public sealed class IndustryCheck : ContentCheck
{
    private const string BadNeeds = "its needs must be resources or currencies, each more than 0.";

    [Fact]
    public void Recipes_and_inventions_ask_for_what_the_station_can_count()
    {
        // All is true for an empty array, so recipes need the length test as well, while an
        // invention may ask for nothing.
        ExpectOfEvery<Recipe>(recipe => recipe.Needs.Length > 0 && AreCountable(recipe.Needs), BadNeeds);
        ExpectOfEvery<InventionData>(invention => AreCountable(invention.needs), BadNeeds);
        ExpectOfEvery<InventionData>(
            invention => IsSoundTime(invention.timeResearching),
            "it must take some time, and at most 2 hours."
        );
        ExpectOfEvery<RecipeDataResource>(
            recipe => IsSoundTime(recipe.timeProduce),
            "it must take some time, and at most 2 hours."
        );
        ExpectOfEvery<RecipeDataResource>(
            recipe => recipe.result is { count: > 0, data: not AmmunitionData },
            "it must make something, and not ammunition."
        );
        ExpectOfEvery<ModuleData>(
            module => module.key == GameInfo.FoundationKey || BuildingSettings.GetRecipeForModule(module) is not null,
            "give it a building recipe."
        );
        // Both sides must agree, so a flag without a recipe fails as much as a recipe without the
        // flag. Currencies are exempt.
        ExpectOfEvery<ResourceData>(
            resource =>
                resource.CanBeProduced
                    == IndustrySettings.RecipesForResource.Any(recipe => recipe.result.data == resource)
                || ItemStorage.Currencies.Contains(resource),
            "canBeProduced must say whether a recipe makes it."
        );
    }

    [Fact]
    public void All_of_the_industry_can_be_reached_from_ore_and_money_even_with_no_science_left()
    {
        HashSet<SettingsAsset> reached =
        [
            .. ItemStorage.RawResources,
            AssetStore.Get<ItemData>(ItemKeys.Money),
            AssetStore.Get<ItemData>(ItemKeys.Energy),
            AssetStore.Get<ItemData>(GameInfo.FoundationKey),
            // The tutorial's research: nothing else can take the starting science before it.
            AssetStore.Get<InventionData>("BasicConstruction"),
        ];
        bool Has(IEnumerable<ItemBatchWithData> needs) => needs.All(need => reached.Contains(need.data));
        // A production recipe also needs one of its suitable modules; other recipes need only
        // their goods and their invention, if they have one.
        bool CanRun(Recipe recipe) =>
            Has(recipe.Needs)
            && (recipe.requiredInvention is null || reached.Contains(recipe.requiredInvention))
            && (recipe is not RecipeDataResource production || production.suitableModules.Any(reached.Contains));

        // Repeats until a pass adds nothing. If ore makes metal and metal makes plates, the first
        // pass adds metal, the second plates, and the third ends the loop. The set only grows and
        // the assets are finite, so it must end.
        for (var before = 0; reached.Count > before; )
        {
            before = reached.Count;
            reached.UnionWith([
                .. All<InventionData>().Where(next => Has(next.needs) && next.requiredInventions.All(reached.Contains)),
            ]);
            reached.UnionWith([.. All<Recipe>().Where(CanRun).Select(recipe => recipe.Result.data)]);
        }

        ExpectOfEvery<InventionData>(reached.Contains, "it needs something that only it leads to.");
        // Asks about the recipe and not its result, which another recipe may have reached.
        ExpectOfEvery<Recipe>(CanRun, "its needs, its invention or its module can never be had.");
        ExpectOfEvery<ResourceData>(reached.Contains, "nothing makes it.");
    }

    [Fact]
    public void Every_ore_material_and_invention_leads_on_to_something()
    {
        // Counts the needs of recipes alone: a material that only inventions ask for still fails.
        var needed = All<Recipe>().SelectMany(recipe => recipe.Needs).Select(need => need.data).ToHashSet();
        foreach (var resource in ItemStorage.RawResources.Concat(ItemStorage.Materials))
            Expect(needed.Contains(resource), resource, "no recipe needs it.");

        ExpectOfEvery<InventionData>(
            invention =>
                All<Recipe>().Any(recipe => recipe.requiredInvention == invention)
                || All<InventionData>().Any(next => next.requiredInventions.Contains(invention)),
            "it unlocks nothing."
        );
    }

    private static bool AreCountable(ItemBatchWithData[] needs) =>
        needs.All(need => need is { data: ResourceData, count: > 0 });

    private static bool IsSoundTime(float seconds) => seconds > 0 && seconds <= GameplaySettings.MaxProductionTime;
}
