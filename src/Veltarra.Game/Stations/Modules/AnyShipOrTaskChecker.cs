namespace Veltarra.Game.Stations;

/// <summary>What removing a module would take with it.</summary>
public sealed class AnyShipOrTaskChecker
{
    public bool haveShip;
    public bool haveTask;
}
