namespace Veltarra.Game.Npcs;

/// <summary>The ship recipes that quests name by key.</summary>
public sealed class EnemyShipControllers : SettingsAsset
{
    public List<EnemyShipControllerData> shipControllers = [];
}

public sealed class EnemyShipControllerData
{
    public required string key;
    public required ShipCreateData shipCreateData;
}
