/*
 * Shows one resource with its stock and refuses clicks while it cannot be chosen. Two separate
 * flags block it: one is set in Init and lasts until the next Init, the other follows the module
 * whose recipes are open.
 */
namespace Veltarra.Game.Stations;

public sealed class IndustryResourcesButton : TintedButton<IndustryResourcesButton>
{
    public required ChangeableMaterialImage icon;
    public required Label number;
    public required SceneObject numberObject;
    public required SceneObject lockObj;

    private bool haventAllowedRecipe;
    private bool isNotSuitableModule;

    public ResourceData ResourceData { get; private set; } = null!;

    public IndustryResourcesButton Init(Action<IndustryResourcesButton> onClick, ResourceData resource)
    {
        (OnClickAction, ResourceData, haventAllowedRecipe) = (onClick, resource, !resource.AvailableToPlayer);
        SceneObject.Name = resource.key;
        lockObj.SetActive(haventAllowedRecipe);
        numberObject.SetActive(!haventAllowedRecipe);
        icon.Image.Sprite = resource.icon;
        icon.ApplyMaterial(haventAllowedRecipe);
        RedrawNumber();
        return this;
    }

    public void RedrawNumber() => number.Text = $"{GameManager.Current.CheckItemCount(ResourceData)}";

    /// <summary>
    /// Null stands for no module and clears this block.
    /// </summary>
    public void RedrawBlockBySelectedModule(ModuleBase? module)
    {
        // A resource that the player cannot make yet stays greyed whatever the module, so the
        // material set in Init must not be overwritten.
        if (haventAllowedRecipe)
            return;

        isNotSuitableModule =
            module is not null && !IndustrySettings.CheckModuleCanProduseResource(module, ResourceData);
        icon.ApplyMaterial(isNotSuitableModule);
    }

    public override void ClickButton()
    {
        if (!haventAllowedRecipe && !isNotSuitableModule)
            base.ClickButton();
    }
}
