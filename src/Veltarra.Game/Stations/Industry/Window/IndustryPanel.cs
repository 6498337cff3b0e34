/*
 * Switches the window between two subpanels and keeps them in step with one filter, the resource
 * selected in the list. Opening starts at the modules; choosing a cell leads to its recipes, and
 * starting a task leads back. The list calls OnChangeSortResource after a selection, and the
 * subpanel on show is then redrawn. The filter is read from the list each time, so no copy of it
 * is kept here.
 */
namespace Veltarra.Game.Stations;

/// <summary>The industry window: the resources to filter by, beside either the modules or one cell's recipes.</summary>
public sealed class IndustryPanel : Component
{
    public required IndustryModulesPanel modulesPanel;
    public required IndustryTasksPanel tasksPanel;
    public SceneObject buttonClose = null!;
    public required SceneObject buttonBack;
    public required IndustryResourcesList resourcesList;
    public required SceneObject resourceInfo;
    public required Label resourceName;
    public required SceneObject buttonDeselectResource;

    private Action? BackCallback;
    private UIPanel? currentSubpanel;

    private ResourceData? Filter => resourcesList.SelectedResource;

    public void OpenIndustryPanel()
    {
        ShowWayOut(isBack: false);
        Open(null);
    }

    public void OpenFromOtherPanel(ItemData? sortItem, Action? back)
    {
        BackCallback = back;
        ShowWayOut(isBack: true);
        Open(sortItem);
    }

    public void Open(ItemData? sortItem)
    {
        // Hidden first, because a null item is deselected without notice; a selected item shows it
        // again through OnChangeSortResource.
        resourceInfo.SetActive(false);
        SceneObject.SetActive(true);
        ToSubpanel(modulesPanel);
        resourcesList.RedrawList();
        resourcesList.SelectButtonByResource(sortItem);
        // Needed for a null item, whose deselection does not redraw the modules.
        RedrawModules();
    }

    public void OpenTasksPanel(ModuleBase module, IndustryTaskCell cell)
    {
        ToSubpanel(tasksPanel);
        buttonDeselectResource.SetActive(false);
        // The target must be set before Redraw, which does nothing without one.
        tasksPanel.SetDatas(module, cell);
        tasksPanel.Redraw(Filter);
        resourcesList.OnSelectModule(module);
    }

    public void CloseTasksPanel()
    {
        ToSubpanel(modulesPanel);
        RedrawModules();
        // A null module lifts the block that the tasks panel had put on unsuitable resources.
        resourcesList.OnSelectModule(null);
    }

    public void OnChangeSortResource()
    {
        if (currentSubpanel == modulesPanel)
            RedrawModules();
        else
            tasksPanel.Redraw(Filter);

        resourceInfo.SetActive(Filter is not null);
        resourceName.Text = Filter?.ItemName ?? "";
    }

    public void ClickResourceInfo()
    {
        if (Filter is { } resource)
            EventManager.OnShowItemPopup?.Invoke(new ItemBatchWithData(resource, 1), false);
    }

    public void DeselectResource() => resourcesList.DeselectButtonWithNotify();

    public void Back()
    {
        Close();
        BackCallback?.Invoke();
    }

    public void Close() => SceneObject.SetActive(false);

    private void ShowWayOut(bool isBack)
    {
        buttonClose.SetActive(!isBack);
        buttonBack.SetActive(isBack);
    }

    private void ToSubpanel(UIPanel subpanel)
    {
        // There is no subpanel yet at the first opening, hence the null check.
        currentSubpanel?.SwitchPanel(false);
        currentSubpanel = subpanel.SwitchPanel(true);
    }

    private void RedrawModules()
    {
        buttonDeselectResource.SetActive(Filter is not null);
        modulesPanel.Redraw(Filter);
    }
}
