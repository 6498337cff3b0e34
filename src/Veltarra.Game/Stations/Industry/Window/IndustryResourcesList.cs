/*
 * Builds one button for each producible resource, in three sections, and holds the selection that
 * the industry window filters by. Clicks arrive in SelectButton, which changes the selection and
 * then notifies the panel. RedrawList must run before a resource is selected by item, since the
 * search goes through the buttons it made.
 */
namespace Veltarra.Game.Stations;

/// <summary>Everything that can be made, with its stock. The selected resource filters the industry window.</summary>
public sealed class IndustryResourcesList : SelectableButtonsList<IndustryResourcesButton>
{
    public IndustryPanel industryPanel = null!;
    public required IndustriResourcesListPart stationResourcesPart;
    public required IndustriResourcesListPart materialsPart;
    public required IndustriResourcesListPart rowResourcesPart;

    public ResourceData? SelectedResource => SelectedButton?.ResourceData;

    public void RedrawList()
    {
        Clear();
        Fill(stationResourcesPart, ItemStorage.StationResources);
        // Materials and consumables are merged before sorting, so available ones of both kinds
        // precede all locked ones.
        Fill(materialsPart, AvailableFirst([.. ItemStorage.Materials, .. ItemStorage.Consumables]));
        Fill(rowResourcesPart, AvailableFirst(ItemStorage.RawResources));
    }

    public void Clear() => ClearList();

    public void RedrawNumbers() => buttons.ForEach(button => button.RedrawNumber());

    /// <summary>A second click on the selected button clears the filter.</summary>
    public override void SelectButton(IndustryResourcesButton button)
    {
        if (button == selectedButton)
            DeselectCurButton();
        else
            base.SelectButton(button);
        // Comes last, because the panel reads SelectedResource back from this list.
        industryPanel.OnChangeSortResource();
    }

    /// <summary>
    /// Null clears the selection without telling the panel. An item goes through a click, which
    /// notifies it; one without a button changes nothing.
    /// </summary>
    public void SelectButtonByResource(ItemData? item)
    {
        if (item is null)
            DeselectButton();
        else
            buttons.Find(button => button.ResourceData == item)?.ClickButton();
    }

    public void DeselectButton() => DeselectCurButton();

    /// <summary>
    /// Clicking the selected button again deselects it and notifies the panel by the usual path.
    /// </summary>
    public void DeselectButtonWithNotify() => SelectedButton?.ClickButton();

    public void OnSelectModule(ModuleBase? module) =>
        buttons.ForEach(button => button.RedrawBlockBySelectedModule(module));

    /// <summary>
    /// Subscribed only while enabled; both handlers must name the same method, or the removal would
    /// miss it.
    /// </summary>
    protected override void OnEnabled() => EventManager.OnChangeResurce += RedrawNumbers;

    protected override void OnDisabled() => EventManager.OnChangeResurce -= RedrawNumbers;

    /// <summary>
    /// True sorts before false in descending order, and the sort is stable, so each group keeps its
    /// storage order.
    /// </summary>
    private static IEnumerable<ResourceData> AvailableFirst(IEnumerable<ResourceData> resources) =>
        resources.OrderByDescending(resource => resource.AvailableToPlayer);

    private void Fill(IndustriResourcesListPart part, IEnumerable<ResourceData> resources)
    {
        foreach (var resource in resources.Where(resource => resource.CanBeProduced))
            CretateButton(resource, part.Conteiner);
    }

    private void CretateButton(ResourceData resource, SceneObject container)
    {
        var button = buttonPrefab!.Instantiate(container).Init(SelectButton, resource);
        buttons.Add(button);
        if (resource.key == ItemKeys.Energy)
            button.SceneObject.Add(new TutorialFinder { key = "EnergyIcon" });
    }
}
