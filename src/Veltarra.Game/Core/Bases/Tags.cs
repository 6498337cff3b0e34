namespace Veltarra.Game.Core;

/// <summary>The values of <see cref="SceneObject.Tag"/> that the rules look for.</summary>
public static class Tags
{
    public const string Ship = "Ship";
    public const string Collector = "Collector";
    public const string Asteroid = "Asteroid";
    public const string Module = "Module";
    public const string BuildingTrigger = "BuildingTrigger";
    public const string StationBorder = "StationBorder";
}
