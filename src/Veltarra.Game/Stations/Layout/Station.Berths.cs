namespace Veltarra.Game.Stations;

public sealed partial class Station
{
    /// <summary>Ships of a hangar that a damaged save has lost. They wait in the foundation's record for a berth.</summary>
    private readonly List<ShipSaveData> strandedShips = [];

    /// <summary>Every berth of every hangar, in the order of the saved list.</summary>
    public IEnumerable<MooringCell> Berths =>
        currentModules.OfType<HangarModule>().SelectMany(hangar => hangar.MooringCells);

    /// <summary>Writes the live berths into the hangars' records.</summary>
    public void RecalculateMooringCells()
    {
        foreach (var hangar in GetModulesByPurpose<HangarModule>())
            hangar.UpdateLocalSaves(SavedModules[hangar.IdInModuleList]);
    }

    public void RedrawShipsInHangars()
    {
        foreach (var berth in Berths)
            berth.RedrawShipInHangar();
    }

    public void RedrawShipInHangar(MooringCell berth) => berth.RedrawShipInHangar();

    private static IEnumerable<ShipSaveData> ShipsIn(ModuleSaveData record) =>
        record.moorings.Where(ship => ship.HaveShip);

    private void Salvage(ModuleSaveData lost)
    {
        strandedShips.AddRange(ShipsIn(lost));
        foreach (var task in lost.tasks)
            task.Cancel(takeProdused: true, returnRemainResources: true, needSave: false);
    }

    private void BerthStrandedShips()
    {
        foreach (var berth in Berths.Where(berth => !berth.HaveShip).Take(strandedShips.Count))
        {
            berth.shipInfo = strandedShips[0];
            strandedShips.RemoveAt(0);
            berth.RedrawShipInHangar();
        }
    }
}
