namespace Veltarra.Game.Areas;

/// <summary>The energen that this area's asteroids may leave.</summary>
public sealed class LootAsteroidsManager : SceneSingleton<LootAsteroidsManager>
{
    /// <summary>From 0 to 1.</summary>
    public required float energonDropProbably;
    public required Template<LootEnergen> energenPiecePrefab;
}
