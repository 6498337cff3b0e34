/*
 * Shows either the resources that a recipe needs or the name of the invention that it waits for.
 * SetRecipe prepares the list, stores the recipe and calls Redraw, which can be called again later
 * to refresh the same recipe.
 */
namespace Veltarra.Game.Stations;

/// <summary>What the chosen module costs, or which invention it waits for.</summary>
public sealed class StartBuildingPanel : Component
{
    public required Template<ResourceNeedUI> needUI;
    public required UIList needsList;
    public required SceneObject allowObject;
    public required SceneObject notAllowObject;
    public required Label notAllowText;

    private RecipeDataModule? recipeData;

    public void Init() => needsList.Init(needUI);

    public void SetRecipe(RecipeDataModule recipe)
    {
        Init();
        recipeData = recipe;
        Redraw();
    }

    public void Redraw()
    {
        // Until SetRecipe has run there is nothing to show, and the panel stays as it is.
        if (recipeData is null)
            return;

        needsList.Clear();
        // Null here means that building is allowed, and it decides which one of the two objects is
        // active.
        var missing = recipeData.RequiredInventionIsAvailable ? null : recipeData.requiredInvention;
        allowObject.SetActive(missing is null);
        notAllowObject.SetActive(missing is not null);
        if (missing is not null)
        {
            notAllowText.Text = $"{LocalizationManager.Localize("Technology required")}:\n{missing.InventionName}";
            return;
        }

        foreach (var need in recipeData.needs)
            needsList.CreateObject<ResourceNeedUI>().Init(need, BuildPanel.OnCloseIndustryPanel);
    }
}
