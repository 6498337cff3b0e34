namespace Veltarra.Game.Core;

/// <param name="lastId">The number inside the key, where the next search can start.</param>
public readonly record struct GeneratedAsteroidKey(string key, int lastId);
