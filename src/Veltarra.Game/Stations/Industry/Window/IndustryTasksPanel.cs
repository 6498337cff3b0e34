/*
 * Lists the recipes that the target module can run and puts the chosen task into the target cell.
 * SetDatas must precede Redraw and SetTask, which both return at once without a target. Rows
 * report back here: opening one folds the previous one and scrolls to it, and starting one stores
 * the task, saves and returns to the modules.
 */
namespace Veltarra.Game.Stations;

/// <summary>The recipes that one cell can run.</summary>
public sealed class IndustryTasksPanel : UIPanel
{
    public required ModuleHeader header;
    public required Template<IndustryTaskButton> taskPrefab;
    public required SceneObject contentTsks;
    public required ScrollView _scrollRectComponent;

    private IndustryTaskButton? selectedButtonTask;
    private (ModuleBase Module, IndustryTaskCell Cell)? target;
    private ResourceData? currentSortData;

    public void SetDatas(ModuleBase module, IndustryTaskCell cell)
    {
        target = (module, cell);
        header.Draw(module);
    }

    public void Redraw(ResourceData? sortData)
    {
        currentSortData = sortData;
        RedrawTaskPanel();
    }

    public void RedrawTaskPanel()
    {
        if (target is not var (module, cell))
            return;

        // Hidden recipes are left out, and those whose invention is available come first,
        // otherwise in catalogue order.
        var recipes = IndustrySettings
            .RecipesForResource.Where(recipe =>
                !recipe.IsHidden && (currentSortData is null || recipe.result.data == currentSortData)
            )
            .Where(recipe => IndustrySettings.CheckModuleCanUseResourceRecipe(module, recipe))
            .OrderByDescending(recipe => recipe.RequiredInventionIsAvailable);
        contentTsks.DestroyChildren();
        foreach (var recipe in recipes)
            taskPrefab.Instantiate(contentTsks).SetTaskInfo(recipe, module, cell.cellType, this);
    }

    public void SelectSomeTaskButton(IndustryTaskButton row)
    {
        // The remembered row may have been destroyed by a redraw, so it is checked before it is
        // folded.
        if (selectedButtonTask != row)
            selectedButtonTask.OrNull()?.SwitchStartObjects(false);
        selectedButtonTask = row;
        StartRoutine(ScrollTo(row));
    }

    public void SetTask(ProduceTask task)
    {
        if (target is not var (module, cell))
            return;

        // The order matters: Station.AddTask copies the task from the cell into the saved record,
        // and the save must come after that.
        cell.currentTask = task;
        GameManager.Current.AddTaskToDoing(task);
        Station.Current.AddTask(module, cell);
        GameManager.SaveGame();
        CloseTasksPanel();
    }

    public void CloseTasksPanel() => StationUI.Current.industryPanel.CloseTasksPanel();

    private IEnumerable<Wait> ScrollTo(IndustryTaskButton row)
    {
        // Waits a frame for the layout to take in the opened row, which may be destroyed
        // meanwhile.
        yield return Wait.Frame;
        if (row.Exists())
            UIUtilities.SnapToElement(_scrollRectComponent, row.Rect);
    }
}
