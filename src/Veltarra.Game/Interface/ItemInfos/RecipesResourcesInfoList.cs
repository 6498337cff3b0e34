namespace Veltarra.Game.Interface;

/// <summary>Where a resource comes from: mining, recipes or both.</summary>
public sealed class RecipesResourcesInfoList : RecipeRows
{
    public required RecipeInfoRowMaterial rowMaterialRecipe;
    public required SceneObject produceRecipesList;
    public required Layout layoutGroup;

    /// <summary>The room that the layout leaves for the mining row.</summary>
    public int topPaddingForNumber = 160;
    public int topPaddingWithoutNumber;

    public void SetData(IReadOnlyList<Recipe>? recipes, ResourceData? resource)
    {
        var mined = resource is { IsRowMaterial: true } ? resource : null;
        rowMaterialRecipe.SceneObject.SetActive(mined is not null);
        layoutGroup.Padding = layoutGroup.Padding with
        {
            Top = mined is null ? topPaddingWithoutNumber : topPaddingForNumber,
        };
        if (mined is not null)
            rowMaterialRecipe.SetData(mined);

        ShowRows(recipes, produceRecipesList);
    }
}
