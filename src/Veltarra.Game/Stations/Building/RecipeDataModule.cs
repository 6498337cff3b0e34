namespace Veltarra.Game.Stations;

/// <summary>The cost of a module. Building takes no time.</summary>
public sealed class RecipeDataModule : Recipe
{
    public required ModuleData result;

    public override string RecipeName => result.ItemName;
    public override ItemBatchWithData Result => new(result, 1);
    public override float TimeToProduce => 0;
}
