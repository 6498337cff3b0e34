/*
 * Lists the station's producers for the current filter and collects their finished products.
 * Redraw stores the filter and rebuilds all rows; RedrawModulesPanel rebuilds them with the filter
 * it already has. TakeAll walks the cell buttons of the rows now shown, so a filter also narrows
 * what is collected.
 */
namespace Veltarra.Game.Stations;

/// <summary>The solar cell and every industry module, or those that can make the chosen resource.</summary>
public sealed class IndustryModulesPanel : UIPanel
{
    public required Template<ModuleInIndustryPanel> modulePrefab;
    public required Template<GroupedTaskPanel> groupedTaskPrefab;
    public required SceneObject contentModules;
    public required SceneObject haventSuitModulesText;

    private readonly List<ModuleInIndustryPanel> modules = [];
    private GroupedTaskPanel? solarGroup;
    private ResourceData? currentSortData;

    /// <summary>Collects without saving. True if anything has been handed out, now or before.</summary>
    public static bool TryTakeAllProducts(bool tookAnything, CellButton cell) =>
        (cell.IsHaveProduct() && cell.TakeTaskResoult(needSave: false)) || tookAnything;

    /// <summary>
    /// Passes the flag from cell to cell. The overload for one cell tries the cell before it looks
    /// at the flag, so an early success does not stop the later ones.
    /// </summary>
    public static bool TryTakeAllProducts(bool tookAnything, IEnumerable<CellButton> cells) =>
        cells.Aggregate(tookAnything, TryTakeAllProducts);

    public void Redraw(ResourceData? sortData)
    {
        currentSortData = sortData;
        RedrawModulesPanel();
    }

    public void RedrawModulesPanel()
    {
        contentModules.DestroyChildren();
        modules.Clear();
        // No module recipe is needed for the solar row: it appears without a filter or when the
        // filter is energy.
        solarGroup = currentSortData is null or { key: ItemKeys.Energy }
            ? groupedTaskPrefab.Instantiate(contentModules)
            : null;
        solarGroup?.SetTasks(Station.Current.SolarEnergyTask);
        foreach (var module in Station.Current.GetModulesByPurpose<IndustryModule>().Where(Suits))
        {
            modules.Add(modulePrefab.Instantiate(contentModules));
            modules[^1].SetModule(module);
        }

        haventSuitModulesText.SetActive(solarGroup is null && modules.Count == 0);
    }

    public void TakeAll()
    {
        var tookAnything = TryTakeAllProducts(false, modules.SelectMany(module => module.CellButtons));
        if (solarGroup?.cellButton is { } solar)
            tookAnything = TryTakeAllProducts(tookAnything, solar);

        // The cells were emptied without saving, so one sound and one save cover them all.
        if (tookAnything)
        {
            GeneralAudioManager.Current.PlayGetSomething();
            GameManager.SaveGame();
        }

        RedrawModulesPanel();
    }

    private bool Suits(IndustryModule module) =>
        currentSortData is null || IndustrySettings.CheckModuleCanProduseResource(module, currentSortData);
}
