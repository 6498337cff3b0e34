/*
 * Turns the settings of a module into its component. ModuleTemplates fetches the design by the
 * model's key, calls Create with the body it has built, and adds the result to the root. Only then
 * does it fill in the snap points and connecting points, so Create must not count on them.
 */
using Veltarra.Content.Models;

namespace Veltarra.Content.Templates;

/// <summary>The class and the numbers of one kind of module, from Data/Station/designs.yaml.</summary>
public abstract class ModuleDesign : SettingsAsset
{
    /// <summary>
    /// Returns a component that is not yet on an object. The body is the child that carries the
    /// mesh, not the root.
    /// </summary>
    public abstract ModuleBase Create(SceneObject body, ModuleModel model);
}

public sealed class ForkDesign : ModuleDesign
{
    public override ModuleBase Create(SceneObject body, ModuleModel model) => new ForkModule { body = body.Placement };
}

public sealed class StoreDesign : ModuleDesign
{
    public override ModuleBase Create(SceneObject body, ModuleModel model) =>
        new EnergyStoreModule { body = body.Placement };
}

public class SolarDesign : ModuleDesign
{
    public required float timeForOneEnergy;
    public required float maxEnergyInCell;

    public override ModuleBase Create(SceneObject body, ModuleModel model) =>
        new SolarPanelModule
        {
            body = body.Placement,
            timeForOneEnergy = timeForOneEnergy,
            maxEnergyInCell = maxEnergyInCell,
        };
}

/// <summary>
/// Inherits only the two numbers. Create replaces the base version without calling it, so a field
/// added to SolarDesign has to be passed on in both.
/// </summary>
public sealed class FoundationDesign : SolarDesign
{
    public override ModuleBase Create(SceneObject body, ModuleModel model) =>
        new FoundationModule
        {
            body = body.Placement,
            timeForOneEnergy = timeForOneEnergy,
            maxEnergyInCell = maxEnergyInCell,
        };
}

public sealed class HangarDesign : ModuleDesign
{
    /// <summary>
    /// Each berth becomes a child of the body, so a second call on the same body would mount them
    /// again. The id is the berth's place in the model's list.
    /// </summary>
    public override ModuleBase Create(SceneObject body, ModuleModel model) =>
        new HangarModule
        {
            body = body.Placement,
            moorings =
            [
                .. model.Berths.Select(
                    (pose, id) => new MooringCell { id = id, shipPoint = body.Mount("Berth", pose) }
                ),
            ],
        };
}

public sealed class UpgradeDesign : ModuleDesign
{
    public required UpgradeModule.DescriptionType kind;
    public required List<ModuleData> suits;
    public float percentsToProducingSpeed;

    /// <summary>
    /// The list is copied, so that a module does not share it with its design.
    /// </summary>
    public override ModuleBase Create(SceneObject body, ModuleModel model) =>
        new UpgradeModule
        {
            body = body.Placement,
            descriptionType = kind,
            suitableForModules = [.. suits],
            percentsToProducingSpeed = percentsToProducingSpeed,
        };
}

public sealed class IndustryDesign : ModuleDesign
{
    /// <summary>The cells that take orders. Those that work by themselves come after them.</summary>
    public required List<IndustryCellType> cells;
    public List<OwnWork> ownWork = [];

    /// <summary>
    /// Ids run on across both groups and match the places in taskCells: with 3 cells and 2 of
    /// ownWork they are 0 to 2, then 3 and 4.
    /// </summary>
    public override ModuleBase Create(SceneObject body, ModuleModel model) =>
        new IndustryModule
        {
            body = body.Placement,
            taskCells =
            [
                .. cells.Select((type, id) => new IndustryTaskCell { id = id, cellType = type }),
                .. ownWork.Select((work, i) => work.ToCell(cells.Count + i)),
            ],
        };

    public sealed class OwnWork
    {
        public required IndustryCellType cellType;
        public required ItemBatchWithData result;
        public required float seconds;

        /// <summary>
        /// The caller chooses the id, since the cell must be numbered after those that take orders.
        /// </summary>
        public IndustryTaskCell ToCell(int id) =>
            new()
            {
                id = id,
                cellType = cellType,
                taskType = TaskCellType.uncontrolled,
                uncResult = result.ToBatch(),
                uncTimeProduce = seconds,
            };
    }
}
