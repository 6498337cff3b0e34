namespace Veltarra.Game.Interface;

/// <summary>Stands among the recipes for a resource that is mined.</summary>
public sealed class RecipeInfoRowMaterial : Component
{
    public required IconAndCount producedResource;

    public void SetData(ItemData item) => producedResource.Init(item, 0, isRequired: false);
}
