namespace Veltarra.Game.Ships;

/// <summary>The address of a berth: a module of the station, and a mooring in it.</summary>
public sealed class ShipHomePath
{
    public int mod = -1;
    public int moo = -1;

    public bool HaveValues => mod != -1 && moo != -1;
}
