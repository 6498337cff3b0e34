/*
 * Shows one expedition as a row that follows its task's timer. Init binds the record and the
 * callback, subscribes to the task and draws the row. Timer changes then update the text until the
 * expedition is done, when the row unsubscribes and swaps the timer for the collect button.
 */
namespace Veltarra.Game.Stations;

/// <summary>One expedition in the list. It counts down, and then offers to collect.</summary>
public sealed class ExpeditionButton : Component
{
    public required Label nameText;
    public required Label timerText;
    public required SceneObject complitedButton;
    public required ExpeditionShipInformation[] ships;
    public required IconAndCount[] resources;

    private Action<ExpeditionButton>? OnClickComplited;

    public ExpeditionSaveData ExpeditionSaveData { get; private set; } = new();

    public ExpeditionButton Init(ExpeditionSaveData expedition, Action<ExpeditionButton> collect)
    {
        // Must run before the record is replaced, since it unsubscribes from the task of the
        // current one.
        StopListening();
        (ExpeditionSaveData, OnClickComplited) = (expedition, collect);
        expedition.task.OnChangeTimer += OnChangeTimer;
        RedrawInfo();
        RedrawState();
        // If the expedition is already done, this drops the subscription made just above.
        OnChangeTimer();
        return this;
    }

    public void RedrawInfo()
    {
        var point = ExpeditionSaveData.GetPointData;
        // Without point data the row falls back to the raw ID and shows no reward icons.
        nameText.Text = point?.PointName ?? ExpeditionSaveData.pointID;
        ships.Show(ExpeditionSaveData.Ships, (card, ship) => card.Init(ship));
        resources.Show(point?.PossibleRewards ?? [], (icon, item) => icon.Init(item, 0, isRequired: false));
    }

    public void RedrawState()
    {
        timerText.SceneObject.SetActive(!ExpeditionSaveData.IsDone);
        complitedButton.SetActive(ExpeditionSaveData.IsDone);
    }

    public void OnChangeTimer()
    {
        if (!ExpeditionSaveData.IsDone)
        {
            timerText.Text = StaticMethods.FromFloatToTime(ExpeditionSaveData.RemainingTimeToFinish);
            return;
        }

        StopListening();
        RedrawState();
    }

    public void ClickCollect() => OnClickComplited?.Invoke(this);

    /// <summary>
    /// The task can outlive the row, which the list destroys when it redraws, and would otherwise
    /// keep calling it.
    /// </summary>
    protected override void OnDestroyed() => StopListening();

    private void StopListening() => ExpeditionSaveData.task.OnChangeTimer -= OnChangeTimer;
}
