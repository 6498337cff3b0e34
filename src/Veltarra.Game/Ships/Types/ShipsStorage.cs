namespace Veltarra.Game.Ships;

/// <summary>The catalogue of ship types.</summary>
public sealed class ShipsStorage : AssetSingleton<ShipsStorage>
{
    public List<ShipData> shipDatas = [];

    private Dictionary<string, ShipData>? shipsDict;

    /// <summary>A record keeps asking after a type it did not find.</summary>
    private readonly HashSet<string> unknownKeys = [];

    public static IReadOnlyList<ShipData> ShipDatas => Current.shipDatas;

    private static Dictionary<string, ShipData> ShipsDict => Current.shipsDict ??= ShipDatas.IndexBy(ship => ship.key);

    public static ShipData? GetShipDataByKey(string key) =>
        ShipsDict.FindOrLog(key, "Не найдена Data для корабля с ключем ", Current.unknownKeys);

    public static bool CheckHaveShipData(string key) => ShipsDict.ContainsKey(key);
}
