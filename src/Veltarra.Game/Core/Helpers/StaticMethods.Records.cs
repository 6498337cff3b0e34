/*
 * Finds free identifiers for stations and ships by looking at those already taken, and names ship
 * sizes. Nothing is reserved: a second call before the new record is stored gives the same result.
 */
namespace Veltarra.Game.Core;

public static partial class StaticMethods
{
    /// <summary>The first free key from "Station_1" on; empty if there is none.</summary>
    public static string GenerateStationSaveDataKey(IEnumerable<StationSaveData> stations)
    {
        static string Candidate(int number) => $"Station_{number}";

        // FirstFree returns only the number, so the key is built again from it. The search stops
        // at LastKeyNumber, 999.
        if (FirstFree(stations.Select(station => station.key), 1, LastKeyNumber, Candidate) is { } free)
            return Candidate(free);

        Log.Error("Не удалось сгенерировать ключ для StationSaveData");
        return "";
    }

    /// <summary>The smallest id that none of the player's ships has.</summary>
    public static int GenerateIDForPlayersShip()
    {
        var taken = GameManager.GetAllPlayersShips(true).Where(ship => ship.HaveID).Select(ship => ship.ID).ToList();
        // The taken ids cannot fill one more candidate than their own count, so First always finds
        // one: 0, 1 and 3 leave 2 out of 0 to 3.
        return Enumerable.Range(0, taken.Count + 1).Except(taken).First();
    }

    public static string GetSizeTypeName(ShipSizeType sizeType)
    {
        var key = sizeType switch
        {
            ShipSizeType.yacht => "Yacht",
            ShipSizeType.miner => "Miner",
            ShipSizeType.leviathan => "Leviathan",
            _ => null,
        };
        if (key is not null)
            return LocalizationManager.Localize(key);

        Log.Error("Не найден перевод имени типа размера судна");
        return "";
    }
}
