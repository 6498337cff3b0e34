namespace Veltarra.Game.Stations;

/// <summary>One module in the building list. A locked one can be chosen too, to learn what it takes.</summary>
public sealed class ModuleBuildingButton : TintedButton<ModuleBuildingButton>
{
    public required ChangeableMaterialImage icon;
    public required Label nameText;
    public required SceneObject lockObj;

    public RecipeDataModule? Recipe { get; private set; }

    public ModuleBuildingButton Init(Action<ModuleBuildingButton> onClick, RecipeDataModule recipe)
    {
        (OnClickAction, Recipe) = (onClick, recipe);
        var locked = !recipe.RequiredInventionIsAvailable;
        icon.ApplyMaterial(locked);
        icon.Image.Sprite = recipe.result.icon;
        nameText.Text = recipe.result.ItemName;
        lockObj.SetActive(locked);
        Deselect();
        return this;
    }
}
