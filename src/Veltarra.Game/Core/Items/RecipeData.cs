namespace Veltarra.Game.Core;

/// <summary>A recipe that belongs to no module. Production cells run <see cref="RecipeDataResource"/> instead.</summary>
public sealed class RecipeData : SettingsAsset
{
    public string key = "";
    public string nameKey = "";
    public required RequiredResource result;
    public RequiredResource[] needs = [];
    public InventionData? requiredInvention;
    public float timeProduce;

    public string RecipeName => LocalizationManager.Localize(nameKey);
}

public sealed class RequiredResource
{
    public int count;
    public required ItemData data;
}
