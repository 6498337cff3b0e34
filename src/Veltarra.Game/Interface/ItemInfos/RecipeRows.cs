namespace Veltarra.Game.Interface;

/// <summary>A list with one <see cref="RecipeInfo"/> to a recipe.</summary>
public abstract class RecipeRows : Component
{
    public required Template<RecipeInfo> recipePrefab;
    public required SceneObject content;

    private readonly List<RecipeInfo> moduleRecipeInfos = [];

    /// <summary>An empty list hides the frame; no list at all leaves it shown, without rows.</summary>
    private protected void ShowRows(IReadOnlyList<Recipe>? recipes, SceneObject frame)
    {
        frame.SetActive(recipes is not []);
        if (recipes is [])
            return;

        moduleRecipeInfos.ForEach(row => row.SceneObject.Destroy());
        moduleRecipeInfos.Clear();
        foreach (var recipe in recipes ?? [])
        {
            var row = recipePrefab.Instantiate(content);
            row.SetData(recipe);
            moduleRecipeInfos.Add(row);
        }
    }
}
