namespace Veltarra.Game.Stations;

/// <summary>A recipe for a production cell.</summary>
public sealed class RecipeDataResource : Recipe
{
    public string overrideNameKey = "";
    public required ItemBatchWithData result;

    /// <summary>The modules that can run it, and the upgrades that let their module run it.</summary>
    public List<ModuleData> suitableModules = [];
    public float timeProduce;

    public override string RecipeName =>
        overrideNameKey == "" ? result.data.ItemName : LocalizationManager.Localize(overrideNameKey);
    public override ItemBatchWithData Result => result;
    public override float TimeToProduce => timeProduce;

    public bool CanBeProducedInModule(ModuleData module) => suitableModules.Contains(module);
}
