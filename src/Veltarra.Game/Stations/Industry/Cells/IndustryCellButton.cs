/*
 * Shows one cell of a module and lets the player start or collect its production. SetInfo binds
 * the cell and its task, and RedrawCell picks the empty, running or finished look together with
 * the matching click action. While a task runs, OnFrame updates the progress. Collecting moves
 * finished items to the inventory, shrinks the task by the same amount, and then reads the cell
 * again through ResetInfo.
 */
namespace Veltarra.Game.Stations;

/// <summary>One production cell. Pressed while empty it offers recipes; otherwise it hands out what it has made.</summary>
public sealed class IndustryCellButton : CellButton
{
    private ProduceTask currentTask = new();
    private int idTaskCell = -1;
    private bool needRedraw;

    public bool haveTask { get; private set; }
    public IndustryModule ParentModule
    {
        get => field ?? throw new InvalidOperationException($"{this} has no cell yet.");
        private set;
    }
    /// <summary>
    /// Looked up in the module by index, so it needs SetInfo to have run.
    /// </summary>
    public IndustryTaskCell CurrentCell => ParentModule.TaskCells[idTaskCell];
    public float TimeForOneProduct => currentTask.TimeForOneProduct;
    public override int ProducedProduct => currentTask.ProducedProduct;
    public float RemainingTimeToFinish => currentTask.RemainingTimeToFinish;

    protected override BaseTask Task => currentTask;

    public IndustryCellButton Init(IndustryTaskCell cell, int index, IndustryModule module)
    {
        SetInfo(cell, index, module);
        return this;
    }

    public void SetInfo(IndustryTaskCell cell, int index, IndustryModule module)
    {
        (ParentModule, idTaskCell, currentTask) = (module, index, cell.currentTask);
        // A busy cell whose task has no time left to its name is drawn as empty.
        haveTask = cell.IsBusy && currentTask.TimeToFinish > 0;
        RedrawCell();
    }

    public void ResetInfo() => SetInfo(CurrentCell, idTaskCell, ParentModule);

    public bool IsCompleted() => currentTask.IsDone;

    public override bool IsHaveProduct() => CurrentCell.IsBusy && ProducedProduct > 0;

    public void ChangeNewTask()
    {
        StationUI.Current.industryPanel.OpenTasksPanel(ParentModule, CurrentCell);
        GeneralAudioManager.Current.PlayClickUiButton();
    }

    public override void TakeResoult()
    {
        // Stops a press with nothing finished quietly; for energy, going on would play the refusal
        // sound.
        if (ProducedProduct > 0)
            TakeTaskResoult(needSave: true);
    }

    public override bool TakeTaskResoult(bool needSave)
    {
        if (currentTask.batch is not { } batch)
            return false;

        // Energy may be taken in part: with 50 made and room for 30, 30 are taken and 20 stay in
        // the batch.
        var count = batch.key == ItemKeys.Energy ? EnergyThatFits(ProducedProduct) : ProducedProduct;
        if (count == 0)
            return false;

        // Time and count must shrink together. Taking 4 of 10 items at 5 seconds each removes 20
        // seconds from the task's length and from its elapsed time, and leaves 6 in the batch.
        var timeSpent = TimeForOneProduct * count;
        GeneralAudioManager.Current.PlayGetSomething();
        GameManager.Current.AddItemToInventory(batch.key, count);
        currentTask.TimeToFinish -= timeSpent;
        currentTask.TakeTime(timeSpent);
        batch.count -= count;
        EventManager.OnProduceItem?.Invoke(new ItemBatch(count, batch.key));
        if (batch.count <= 0)
            EmptyCell();

        if (needSave)
            GameManager.SaveGame();
        // EmptyCell may have given the cell another task, so the binding is read again.
        ResetInfo();
        return true;
    }

    protected override void OnFrame()
    {
        // Runs once per task, since RedrawCell clears needRedraw when the task is done.
        if (needRedraw && IsCompleted())
            RedrawCell();
        else if (needRedraw)
            DrawProgress(currentTask.batch?.count ?? 0);
    }

    private void RedrawCell()
    {
        needRedraw = haveTask && !IsCompleted();
        if (!haveTask || currentTask.batch is not { } batch)
        {
            DrawState(CellState.Empty, null, ChangeNewTask);
            textNameTask.Text = IndustryCellTypes.GetTypeName(CurrentCell.cellType);
            return;
        }

        DrawState(
            needRedraw ? CellState.Running : CellState.Finished,
            ItemStorage.GetItemDataByKey(batch.key),
            TakeResoult
        );
        if (needRedraw)
            DrawProgress(batch.count);
        else
            textNumber.Text = StaticMethods.FormatMoneyWithComma(batch.count);
    }

    /// <summary>
    /// Frees the cell once its batch is used up. An uncontrolled cell starts its own next batch at
    /// once and is registered again; other kinds stay empty until a recipe is chosen.
    /// </summary>
    private void EmptyCell()
    {
        Station.Current.RemoveTask(ParentModule, CurrentCell);
        if (CurrentCell.taskType != TaskCellType.uncontrolled)
            return;

        CurrentCell.StartOwnBatch();
        Station.Current.AddTask(ParentModule, CurrentCell);
    }
}
