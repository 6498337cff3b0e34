namespace Veltarra.Game.Core;

/// <summary>What a new game is made from.</summary>
public sealed class NewGameSettings : AssetSingleton<NewGameSettings>
{
    public required GameInfo startGameDate;
    public required ShipCreateData startShipCreateData;
}
