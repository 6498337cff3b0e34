/*
 * Answers which modules can be built, by searching one shared list of recipes. Queries go by
 * connecting point, by module, by item key or by the invention that unlocks them.
 */
namespace Veltarra.Game.Stations;

/// <summary>The catalogue of what can be built.</summary>
public sealed class BuildingSettings : AssetSingleton<BuildingSettings>
{
    public List<RecipeDataModule> recipes = [];

    /// <summary>The look of the connecting points on a ghost.</summary>
    public Material visualConnectMaterial = Material.Default;

    public static Material VisualConnectMaterial => Current.visualConnectMaterial;
    public static IReadOnlyList<RecipeDataModule> Recipes => Current.recipes;

    /// <summary>
    /// FindAll makes a new list, empty if nothing fits, so a caller can change it without touching
    /// the catalogue.
    /// </summary>
    public static List<RecipeDataModule> GetRecepiesByConnectedType(ConnectedPointType type) =>
        Current.recipes.FindAll(recipe => recipe.result.buildable && recipe.result.connectedPointType == type);

    public static RecipeDataModule? GetRecipeForModule(ModuleData module) =>
        Current.recipes.Find(recipe => recipe.result == module);

    /// <summary>
    /// Compares keys, not objects, and is false for an item that no recipe builds.
    /// </summary>
    public static bool CheckPlayerHaveAvailableRecipe(ItemData item) =>
        Recipes.Any(recipe => recipe.result.key == item.key && recipe.RequiredInventionIsAvailable);

    /// <summary>Appends the modules that the invention unlocks.</summary>
    public static void GetRecipesFromInvenction(InventionData invention, List<Recipe> recipes) =>
        recipes.AddRange(Recipes.Where(recipe => !recipe.IsHidden && recipe.requiredInvention == invention));
}
