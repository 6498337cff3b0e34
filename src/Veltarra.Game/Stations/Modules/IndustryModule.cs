/*
 * Runs a task in each cell and keeps those tasks in step with the module's upgrades. The base
 * class recalculates the time factor before it calls the upgrade hooks, which pass the new value
 * on to the busy cells. Tasks are loaded and saved by cell position.
 */
namespace Veltarra.Game.Stations;

/// <summary>A module with production cells.</summary>
public sealed class IndustryModule : ModuleBase
{
    public List<IndustryTaskCell> taskCells = [];

    public List<IndustryTaskCell> TaskCells => taskCells;

    private IEnumerable<IndustryTaskCell> BusyCells => taskCells.Where(cell => cell.IsBusy);

    public override void OnAddUpgrade() => PassSpeedToTasks();

    public override void OnRemoveUpgrade()
    {
        PassSpeedToTasks();
        foreach (var cell in BusyCells)
        {
            // A task without a recipe is passed over and keeps running; one with a recipe must
            // still be allowed now that the upgrade is gone.
            if (cell.Recipe is { } recipe && !IndustrySettings.CheckModuleCanUseResourceRecipe(this, recipe))
                CallOff(cell);
        }
    }

    public override AnyShipOrTaskChecker CheckAnyShipOrTask()
    {
        var checker = base.CheckAnyShipOrTask();
        // A busy uncontrolled cell does not count, as the player did not order its batch.
        checker.haveTask |= BusyCells.Any(cell => cell.taskType == TaskCellType.controlled);
        return checker;
    }

    public override void InitializeLocalSaves(ModuleSaveData moduleSave, Action? callback)
    {
        // Cells beyond the end of the saved tasks keep the task they already have.
        foreach (var (cell, task) in taskCells.Zip(moduleSave.tasks))
            cell.currentTask = task;
        callback?.Invoke();
    }

    public override void UpdateLocalSaves(ModuleSaveData moduleSave) =>
        moduleSave.tasks = [.. taskCells.Select(cell => cell.currentTask)];

    public override void OnRemoveThisModule()
    {
        foreach (var cell in BusyCells)
            CallOff(cell);
    }

    public override void OnCreateThisModule()
    {
        // Busy cells are skipped, so a running task is not replaced.
        foreach (var cell in taskCells.Where(cell => cell is { taskType: TaskCellType.uncontrolled, IsBusy: false }))
            cell.StartOwnBatch();
    }

    private static void CallOff(IndustryTaskCell cell) =>
        cell.currentTask.Cancel(takeProdused: true, returnRemainResources: true, needSave: false);

    private void PassSpeedToTasks()
    {
        foreach (var cell in BusyCells)
            cell.currentTask.SpeedMultiplier = ProducingSpeedMultiplier;
    }
}
