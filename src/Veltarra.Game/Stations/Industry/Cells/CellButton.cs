namespace Veltarra.Game.Stations;

/// <summary>What a production cell and the solar cell have in common: their face, collecting and the speed-up.</summary>
public abstract class CellButton : Component
{
    public SceneObject objectNumber = null!;
    public Label textNumber = null!;
    public Label textNameTask = null!;
    public SliderValueRedrawer sliderProgress = null!;
    public SceneObject textNoTask = null!;
    public SceneObject textComplite = null!;
    public Button thisButton = null!;
    public SceneObject acceleratorButton = null!;
    public ItemIconCell icon = null!;

    protected enum CellState
    {
        Empty,
        Running,
        Finished,
    }

    public abstract int ProducedProduct { get; }

    protected abstract BaseTask Task { get; }

    public abstract bool IsHaveProduct();

    public abstract void TakeResoult();

    /// <summary>Hands what is finished to the station, and says whether that was anything.</summary>
    public abstract bool TakeTaskResoult(bool needSave);

    /// <summary>The amount and its price go by the task's own time, whatever the module's speed.</summary>
    public void ClickAccelerate()
    {
        var remaining = Task.TimeToFinish - Task.CurrentTime;
        var price = Scalar.CeilToInt(
            remaining / (GameplaySettings.CutProduceTimeByEnergen * GameplaySettings.PriceAccelProdByEnergen)
        );
        StationUI.Current.panelAcceleratingProd.ShowPanel(remaining, 0, price, Accelerate);
        GeneralAudioManager.Current.PlayClickUiButton();
    }

    public void Accelerate(float seconds) => Task.AddTime(seconds);

    /// <summary>As much of the energy as the station has room for. With none, it refuses aloud.</summary>
    protected static int EnergyThatFits(int count)
    {
        var room = Math.Max(0, Station.Current.maxEnergyStorage - GameManager.Current.CheckEnergyCount());
        if (room < count)
            EventManager.OnTryTakeEnergyMoreThenAllowStore?.Invoke();

        count = Math.Min(room, count);
        if (count == 0)
            GeneralAudioManager.Current.PlayErrorActivate();
        return count;
    }

    protected void DrawState(CellState state, ItemData? item, Action onClick)
    {
        thisButton.Clicked.RemoveAllListeners();
        thisButton.Clicked.AddListener(onClick);
        icon.SetItemData(item);
        textNameTask.Text = item?.ItemName ?? "";
        objectNumber.SetActive(state != CellState.Empty);
        textNoTask.SetActive(state == CellState.Empty);
        sliderProgress.SceneObject.SetActive(state == CellState.Running);
        acceleratorButton.SetActive(state == CellState.Running);
        textComplite.SetActive(state == CellState.Finished);
    }

    protected void DrawProgress(int total)
    {
        sliderProgress.thisSlider.Value = Task.NormalizeTime * 100;
        sliderProgress.textValue.Text = StaticMethods.FromFloatToTime(Task.RemainingTimeToFinish);
        textNumber.Text =
            $"{StaticMethods.FormatMoneyWithComma(ProducedProduct)}/{StaticMethods.FormatMoneyWithComma(total)}";
    }
}
