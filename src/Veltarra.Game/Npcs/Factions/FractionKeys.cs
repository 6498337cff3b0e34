namespace Veltarra.Game.Npcs;

/// <summary>The factions that the rules know by name.</summary>
public static class FractionKeys
{
    public const string Player = PlayersShipController.PlayerKey;
    public const string Pirate = "Pirate";
    public const string QuestPirate = "QuestPirate";

    public static bool IsPirate(string key) => key is Pirate or QuestPirate;
}
