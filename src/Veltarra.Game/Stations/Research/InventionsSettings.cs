namespace Veltarra.Game.Stations;

public sealed class InventionsSettings : AssetSingleton<InventionsSettings>
{
    /// <summary>The tutorial's invention, which is too short to be worth any science.</summary>
    public const string FirstInventionKey = "BasicConstruction";

    /// <summary>The seconds of research that one unit of science buys.</summary>
    [Saved]
    private float accelerateTimeForOneScience = 10;

    public static float AccelerateTimeForOneScience => Current.accelerateTimeForOneScience;
}
