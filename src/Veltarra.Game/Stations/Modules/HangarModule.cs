/*
 * Ties each berth to a ship in the module's record by position: loading hands the record's ship
 * objects to the berths and redraws them, and saving collects them in the same order.
 */
namespace Veltarra.Game.Stations;

public sealed class HangarModule : ModuleBase
{
    public List<MooringCell> moorings = [];

    public List<MooringCell> MooringCells => moorings;

    public override AnyShipOrTaskChecker CheckAnyShipOrTask()
    {
        var checker = base.CheckAnyShipOrTask();
        checker.haveShip |= moorings.Exists(berth => berth.HaveShip);
        return checker;
    }

    public override void InitializeLocalSaves(ModuleSaveData moduleSave, Action? callback)
    {
        // Zip stops at the shorter list, so without this padding the berths beyond it would get no
        // ship object from the record.
        while (moduleSave.moorings.Count < moorings.Count)
            moduleSave.moorings.Add(new ShipSaveData());

        foreach (var (berth, ship) in moorings.Zip(moduleSave.moorings))
        {
            berth.shipInfo = ship;
            berth.RedrawShipInHangar();
        }

        callback?.Invoke();
    }

    public override void UpdateLocalSaves(ModuleSaveData moduleSave) =>
        moduleSave.moorings = moorings.ConvertAll(berth => berth.shipInfo);
}
