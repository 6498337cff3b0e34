/*
 * Shows the solar task as a titled row with a single cell. SetTasks stores the task and redraws,
 * and RedrawInfo replaces the old cell with a new one bound to that task, so references to the
 * earlier cellButton go stale.
 */
namespace Veltarra.Game.Stations;

/// <summary>The row that holds the solar cell.</summary>
public sealed class GroupedTaskPanel : Component
{
    public required Label _nameText;
    public required Template<IndustryGroupedCellButton> _cellPrefab;
    public required SceneObject _contentCells;

    private SolarEnergyTask _task = new();

    public IndustryGroupedCellButton? cellButton { get; private set; }

    public void SetTasks(SolarEnergyTask task)
    {
        _task = task;
        RedrawInfo();
    }

    public void RedrawInfo()
    {
        _nameText.Text = LocalizationManager.Localize("SolarEnergy");
        cellButton?.SceneObject.Destroy();
        cellButton = _cellPrefab.Instantiate(_contentCells).Init(_task);
    }
}
