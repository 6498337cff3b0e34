/*
 * Shows the shared solar task and moves its energy to the station. Init binds the task, and
 * OnFrame redraws the whole cell, so its look follows the task without a separate flag. There is
 * no empty state: the cell is either running or finished, and a press collects in both.
 */
namespace Veltarra.Game.Stations;

/// <summary>The station's solar cell, which all its panels fill together.</summary>
public sealed class IndustryGroupedCellButton : CellButton
{
    public required ResourceData energyData;

    private SolarEnergyTask currentTask = new();

    public override int ProducedProduct => currentTask.ProducedEnergy;
    public float CurrentTime => currentTask.CurrentTime;
    public float TimeToFinish => currentTask.TimeToFinish;
    public int MaxProduct => currentTask.MaxEnergyInCell;

    protected override BaseTask Task => currentTask;

    public IndustryGroupedCellButton Init(SolarEnergyTask task)
    {
        currentTask = task;
        RedrawCell();
        return this;
    }

    public void RedrawCell()
    {
        DrawState(currentTask.IsComplite ? CellState.Finished : CellState.Running, energyData, TakeResoult);
        if (currentTask.IsComplite)
            textNumber.Text = StaticMethods.FormatMoneyWithComma(ProducedProduct);
        else
            DrawProgress(MaxProduct);
    }

    public override bool IsHaveProduct() => ProducedProduct > 0;

    /// <summary>
    /// Has no check for zero, so a press with no energy ready plays the refusal sound in
    /// EnergyThatFits.
    /// </summary>
    public override void TakeResoult() => TakeTaskResoult(needSave: true);

    public override bool TakeTaskResoult(bool needSave)
    {
        // Limited by the station's free room: with 50 ready and room for 30, only 30 are taken
        // from the task and added to the inventory.
        var count = EnergyThatFits(ProducedProduct);
        if (count == 0)
            return false;

        GeneralAudioManager.Current.PlayGetSomething();
        currentTask.TakeEnergy(count);
        GameManager.Current.AddItemToInventory(energyData, count);
        EventManager.OnProduceItem?.Invoke(new ItemBatch(count, energyData.key));
        if (needSave)
            GameManager.SaveGame();
        RedrawCell();
        return true;
    }

    protected override void OnFrame() => RedrawCell();
}
