/*
 * Shows one invention as closed, open or discovered, opens its page and lets its research be sped
 * up. Redraw sets what depends on the state, and OnFrame then moves the mask and the timer while
 * the task runs. SetTask only stores the task, so call Redraw after it.
 */
namespace Veltarra.Game.Stations;

/// <summary>One invention in the research tree.</summary>
public sealed class ButtonInvention : Component
{
    public required SceneObject padblock;

    /// <summary>Covers the share that is still to be researched.</summary>
    public required Image mask;

    public Label? inventionName;

    /// <summary>Those that lead to this button.</summary>
    public List<Image> lines = [];

    public required Color enableLineColor;
    public required Color disableLineColor;
    public required Label timeText;
    public required SceneObject accelerateButton;
    public SceneObject? allowResearchHighlight;

    /// <summary>
    /// Null until SetTask is called.
    /// </summary>
    private InventionTask? currentTask;

    public required InventionData InventionData { get; init; }
    public InventionState inventionState { get; private set; } = InventionState.close;

    public InventionTask? GetCurrrentTask() => currentTask;

    public void SetTask(InventionTask task) => currentTask = task;

    public void Redraw()
    {
        inventionState = CheckInventionState(out var inProgress);
        inventionName?.Text = InventionData.InventionName;
        accelerateButton.SetActive(inProgress && InventionData.CanBeSpedUp);
        allowResearchHighlight?.SetActive(CheckAllowResearch(inventionState, inProgress));

        var isDiscovered = inventionState == InventionState.discovered;
        padblock.SetActive(inventionState == InventionState.close);
        mask.SceneObject.SetActive(!isDiscovered);
        // Hidden on each redraw; OnFrame shows it again on the next frame if a task is still
        // running.
        timeText.SceneObject.SetActive(false);
        lines.ForEach(line => line.Color = isDiscovered ? enableLineColor : disableLineColor);
    }

    /// <summary>
    /// Discovered wins over unlocked, and a discovered invention is not in progress whatever its
    /// task says. Running research is reported through the out value, while the returned state
    /// stays open or close.
    /// </summary>
    public InventionState CheckInventionState(out bool inProgress)
    {
        inProgress = !InventionData.IsDiscovered && currentTask.IsRunning();
        return InventionData.IsDiscovered ? InventionState.discovered
            : InventionData.IsUnlocked ? InventionState.open
            : InventionState.close;
    }

    public bool CheckAllowResearch(InventionState state, bool inProgress) =>
        state == InventionState.open
        && !inProgress
        && InventionData.IsUnlocked
        && InventionData.needs.All(ResearchRules.IsInStock);

    public void ClickButton() => StationUI.Current.panelDevelop.OpenPanelInfo(InventionData, this);

    public void ClickAccelerateButton() => currentTask.OfferSpeedUp(Accelerate);

    public void Accelerate(float seconds)
    {
        if (currentTask.IsRunning())
            currentTask.AddTime(seconds);
        // Redraws even if the task has stopped running in the meantime, so that the button catches
        // up.
        Redraw();
    }

    protected override void OnFrame()
    {
        if (!currentTask.IsRunning() || currentTask.IsDone)
            return;

        timeText.SceneObject.SetActive(true);
        // The mask covers what is left: a task that is 0.25 done fills 0.75 of it.
        mask.FillAmount = 1 - currentTask.NormalizeTime;
        timeText.Text = StaticMethods.FromFloatToTime(currentTask.RemainingTimeToFinish);
    }
}
