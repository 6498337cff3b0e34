/*
 * Uses its own scene object as the frame, so an empty recipe list hides it whole.
 */
namespace Veltarra.Game.Interface;

public sealed class RecipesInfoList : RecipeRows
{
    public void SetData(IReadOnlyList<Recipe>? recipes) => ShowRows(recipes, SceneObject);
}
