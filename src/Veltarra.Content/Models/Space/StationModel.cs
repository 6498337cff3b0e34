namespace Veltarra.Content.Models;

/// <summary>A station that can be visited, built about its origin.</summary>
/// <param name="Radius">Of the upright cylinder that holds it where ships fly, at height 0.</param>
public sealed record StationModel(string Key, Model Model, float Radius);
