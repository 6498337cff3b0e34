namespace Veltarra.Game.Stations;

public sealed class IndustryTaskCell : TaskCell
{
    public ProduceTask currentTask = new();

    public override bool IsBusy => !string.IsNullOrEmpty(currentTask.batch?.key);

    /// <summary>The recipe that its task runs, if it has one that still exists.</summary>
    public RecipeDataResource? Recipe =>
        currentTask.HaveRecipe ? currentTask.recipe?.RecipeData as RecipeDataResource : null;

    /// <summary>Sets an uncontrolled cell to work. The caller writes the task into the module's record.</summary>
    public void StartOwnBatch()
    {
        currentTask = new ProduceTask { batch = new ItemBatch(uncResult), TimeToFinish = uncTimeProduce };
        GameManager.Current.AddTaskToDoing(currentTask);
    }
}
