namespace Veltarra.Tests.Journeys.Driver;

public sealed partial class Player
{
    /// <summary>The cells that the open industry window shows for the first module of that kind.</summary>
    public static List<IndustryCellButton> CellsOf(string moduleKey) =>
        Stage.FindAll<IndustryCellButton>().FindAll(cell => !cell.IsDoomed && cell.ParentModule == ModuleOf(moduleKey));

    /// <summary>In the open industry window: starts so many runs of the recipe, or as many as it offers, in an idle cell.</summary>
    public void Produce(string recipeKey, int runs)
    {
        var recipe = AssetStore.Get<RecipeDataResource>(recipeKey);
        var idle = Stage
            .FindAll<IndustryCellButton>()
            .First(cell =>
                !cell.IsDoomed
                && !cell.haveTask
                && IndustrySettings.CheckModuleCanUseResourceRecipe(cell.ParentModule, recipe)
            );
        ClickOn(idle.thisButton);
        var row = Stage.FindAll<IndustryTaskButton>().First(row => row.RecipeData == recipe);
        ClickOn(row.recipeName);
        Wait(0.1f);
        Slide("Slider", Scalar.InverseLerp(1, row.sliderCount.Max, runs));
        Click("Industry_Start");
    }

    /// <summary>For one of several like things that no text tells apart. It is scrolled into view first.</summary>
    public void ClickOn(UiComponent thing)
    {
        var name = thing.SceneObject.Name;
        thing.SceneObject.Name = nameof(ClickOn);
        var place = PlaceOf(nameof(ClickOn));
        thing.SceneObject.Name = name;
        ClickAt(place);
    }
}
