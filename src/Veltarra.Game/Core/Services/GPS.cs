namespace Veltarra.Game.Core;

/// <summary>The game's identifiers at the game services.</summary>
public static class GPS
{
    public const string leaderboard_the_richest_player = "XbQm-4Tz9uRwKPLNHc";
}
