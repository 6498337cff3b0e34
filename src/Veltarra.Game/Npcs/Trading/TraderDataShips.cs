namespace Veltarra.Game.Npcs;

/// <summary>The recipes of a shipyard's offers.</summary>
public sealed class TraderDataShips : SettingsAsset
{
    public List<ShipCreateData> shipCreateDatas = [];

    public List<ShipCreateData> ShipCreateDatas => shipCreateDatas;
}
