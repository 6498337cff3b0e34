namespace Veltarra.Game.Stations;

/// <summary>The window that tells what a module does, and what it can produce.</summary>
public sealed class BuildingModuleInfo : Component
{
    public required Image icon;
    public required Label textName;
    public required Label description;
    public required RecipesInfoList recipesInfoList;

    /// <summary>The list with its heading.</summary>
    public required SceneObject recipesBlock;

    public void Show(ModuleData module)
    {
        (icon.Sprite, textName.Text, description.Text) = (module.icon, module.ItemName, module.Description);
        SceneObject.SetActive(true);

        var recipes = IndustrySettings.Current.GetRecipesFromModule(module);
        recipesBlock.SetActive(recipes.Count > 0);
        recipesInfoList.SetData(recipes);
    }

    public void Close() => SceneObject.SetActive(false);
}
