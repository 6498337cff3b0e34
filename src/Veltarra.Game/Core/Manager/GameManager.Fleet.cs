namespace Veltarra.Game.Core;

public sealed partial class GameManager
{
    private static IEnumerable<ShipSaveData> MooredShips =>
        GameInfo.installedModules.SelectMany(module => module.moorings).Where(berth => berth.HaveShip);

    /// <summary>The ships in the berths, in order, then the ship in use if asked for.</summary>
    public static List<ShipSaveData> GetAllPlayersShips(bool getCurrentShip) =>
        getCurrentShip ? [.. MooredShips, GameInfo.CurrentShip] : [.. MooredShips];

    public static ShipSaveData? GetShipByID(int shipID) =>
        MooredShips.Prepend(GameInfo.CurrentShip).FirstOrDefault(ship => ship.ID == shipID);

    /// <summary>The moored ships that are not away.</summary>
    public List<ShipSaveData> GetShipsOnStation() => [.. MooredShips.Where(ship => ship.atHome)];

    /// <summary>The path must lead to an existing berth.</summary>
    public ShipSaveData GetShipInfoByHomePath(ShipHomePath path) =>
        GameInfo.installedModules[path.mod].moorings[path.moo];
}
