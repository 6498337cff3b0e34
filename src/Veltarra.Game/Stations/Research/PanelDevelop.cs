/*
 * Ties the tree's buttons, the invention's page and the speed-up dialog to the saved list of
 * research tasks. OpenPanelInfo records the chosen invention and its button, which StartResearch
 * then uses. While the panel is enabled, a static event brings speed-up offers to ShowPanel.
 * RedrawPanelInvention brings all three views up to date.
 */
namespace Veltarra.Game.Stations;

/// <summary>The research panel: the tree, an invention's page and the speed-up dialog.</summary>
public sealed class PanelDevelop : Component
{
    public required List<ButtonInvention> inventions;
    public required InfoPanelResurceInvention panelInfoForResurces;
    public required InventionAcceleratePanel acceleratePanel;

    private ButtonInvention? selectebButtonInv;
    private InventionData? currentInvention;

    /// <summary>The research whose remaining time the speed-up dialog is selling.</summary>
    private InventionTask? taskOnOffer;

    public void OpenPanel()
    {
        SceneObject.SetActive(true);
        panelInfoForResurces.ClosePanelInfo();
        RedrawPanelInvention();
    }

    /// <summary>Also called when a research ends, which must not leave its page or its speed-up dialog live.</summary>
    public void RedrawPanelInvention()
    {
        // Buttons get their tasks from the saved list, matched by key. A task whose key fits no
        // button is skipped.
        foreach (var task in GameManager.GameInfo.inventionTasks)
            inventions.Find(button => button.InventionData.key == task.inventionKey)?.SetTask(task);
        inventions.ForEach(button => button.Redraw());

        if (currentInvention is not null && panelInfoForResurces.SceneObject.IsActiveSelf)
            panelInfoForResurces.RedrawPanel(currentInvention);
        // IsRunning accepts null, so the dialog also closes when nothing was ever offered.
        if (!taskOnOffer.IsRunning())
            acceleratePanel.Close();
    }

    public void OpenPanelInfo(InventionData invention, ButtonInvention button)
    {
        (currentInvention, selectebButtonInv) = (invention, button);
        panelInfoForResurces.RedrawPanel(invention);
        panelInfoForResurces.SceneObject.SetActive(true);
    }

    public void StartResearch()
    {
        if (currentInvention is not { } invention)
            return;

        panelInfoForResurces.ClosePanelInfo();
        foreach (var need in invention.needs)
            GameManager.Current.TakeItemFromInventory(need.data, need.count);

        var task = new InventionTask { TimeToFinish = invention.timeResearching, inventionKey = invention.key };
        selectebButtonInv?.SetTask(task);
        GameManager.Current.AddTaskToDoing(task);
        // The task must be in the list before the redraw, which reads it from there, and before
        // the save, which comes last to hold both the spent items and the task.
        GameManager.GameInfo.inventionTasks.Add(task);
        RedrawPanelInvention();
        GameManager.SaveGame();
    }

    public void ShowPanel(float remainingTime, int sciencePrice, Action<float> onPaid)
    {
        // The callback's target tells who asked: a button's own method leads to that button's
        // task, and anything else to the invention on the page.
        taskOnOffer = onPaid.Target is ButtonInvention button
            ? button.GetCurrrentTask()
            : currentInvention?.RunningTask;
        acceleratePanel.ShowPanel(remainingTime, sciencePrice, onPaid);
    }

    protected override void OnEnabled() => EventManager.OnClickAccelerateInvention += ShowPanel;

    protected override void OnDisabled() => EventManager.OnClickAccelerateInvention -= ShowPanel;
}
