namespace Veltarra.Game.Stations;

/// <summary>The catalogue of production recipes. Every listing keeps its order.</summary>
public sealed class IndustrySettings : AssetSingleton<IndustrySettings>
{
    [Saved]
    private List<RecipeDataResource> recipesForResource = [];

    private Dictionary<string, RecipeDataResource>? recipesDict;

    public static IReadOnlyList<RecipeDataResource> RecipesForResource => Current.recipesForResource;

    private IEnumerable<RecipeDataResource> Listed => recipesForResource.Where(recipe => !recipe.IsHidden);

    public static Recipe? GetRecipeDataByKey(string key)
    {
        var index = Current.recipesDict ??= RecipesForResource.IndexBy(recipe => recipe.RecipeKey);
        return index.FindOrLog(key, "Не найден рецепт для предмета с ключем ");
    }

    /// <summary>True as well for what no recipe makes, and for energy, which the sun gives.</summary>
    public static bool CheckPlayerHaveAvailableRecipe(ItemData item)
    {
        var recipes = Current.recipesForResource.FindAll(recipe => recipe.result.data.key == item.key);
        return item.key == ItemKeys.Energy
            || recipes.Count == 0
            || recipes.Exists(recipe => recipe.RequiredInventionIsAvailable);
    }

    /// <summary>Appends the recipes that the invention unlocks.</summary>
    public static void GetRecipesFromInvenction(InventionData invention, List<Recipe> recipes) =>
        recipes.AddRange(Current.Listed.Where(recipe => recipe.requiredInvention == invention));

    /// <summary>By itself, or through one of its upgrades.</summary>
    public static bool CheckModuleCanUseResourceRecipe(ModuleBase module, RecipeDataResource recipe) =>
        recipe.CanBeProducedInModule(module.Data)
        || module.UpgradeModules.Any(upgrade => recipe.CanBeProducedInModule(upgrade.Data));

    /// <summary>Hidden recipes count too.</summary>
    public static bool CheckModuleCanProduseResource(ModuleBase module, ResourceData resource) =>
        RecipesForResource.Any(recipe =>
            recipe.result.data == resource && CheckModuleCanUseResourceRecipe(module, recipe)
        );

    public List<Recipe> GetRecipesForResource(ItemData item) => [.. Listed.Where(recipe => recipe.result.data == item)];

    /// <summary>What the module can run without any upgrade.</summary>
    public List<Recipe> GetRecipesFromModule(ModuleData module) =>
        [.. Listed.Where(recipe => recipe.CanBeProducedInModule(module))];
}
