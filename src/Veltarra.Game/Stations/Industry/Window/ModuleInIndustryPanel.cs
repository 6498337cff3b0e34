/*
 * Draws a module's header and a button for each of its cells except those of the modules kind; the
 * modules panel collects products through CellButtons.
 */
namespace Veltarra.Game.Stations;

/// <summary>An industry module's row, with its cells.</summary>
public sealed class ModuleInIndustryPanel : Component
{
    public required ModuleHeader header;
    public required Template<IndustryCellButton> cellPrefab;
    public required SceneObject contentCells;

    private IndustryModule? currentModule;

    public List<IndustryCellButton> CellButtons { get; } = [];

    public void SetModule(IndustryModule module)
    {
        currentModule = module;
        RedrawInfo();
    }

    public void RedrawInfo()
    {
        if (currentModule is not { } module)
            return;

        header.Draw(module);
        contentCells.DestroyChildren();
        CellButtons.Clear();
        // Numbered before filtering, so each button keeps its cell's place in TaskCells: if the
        // second of three is left out, the indices are 0 and 2.
        foreach (
            var (index, cell) in module.TaskCells.Index().Where(each => each.Item.cellType != IndustryCellType.modules)
        )
            CellButtons.Add(cellPrefab.Instantiate(contentCells).Init(cell, index, module));
    }
}
