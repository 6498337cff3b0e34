namespace Veltarra.Game.Stations;

/// <summary>A running task's own copy of its recipe, so that a later rebalancing cannot change what was paid for.</summary>
public sealed class RecipeSaveData
{
    [Saved]
    private ItemBatch result = new();

    [Saved]
    private string recipeKey = "";

    [Saved]
    private List<ItemBatch> needs = [];

    [Saved]
    private float timeProduce = 1;

    public RecipeSaveData() { }

    public RecipeSaveData(Recipe recipe)
    {
        result = recipe.Result.ToBatch();
        recipeKey = recipe.RecipeKey;
        needs = [.. recipe.Needs.Select(need => need.ToBatch())];
        timeProduce = recipe.TimeToProduce;
    }

    public ItemBatch Result => result;
    public string RecipeKey => recipeKey;
    public IReadOnlyList<ItemBatch> Needs => needs;
    public float TimeProduce => timeProduce;

    /// <summary>The recipe as it is today, if it still exists.</summary>
    public Recipe? RecipeData => IndustrySettings.GetRecipeDataByKey(recipeKey);
}
