/*
 * Supplies LowStatMarker with the fuel icon and with Fuel over MaxFuel as the share.
 */
namespace Veltarra.Game.Interface;

public sealed class LowFuelMarker : LowStatMarker
{
    public required Image _fuelWarning;

    private protected override Image Icon => _fuelWarning;

    private protected override float ShareLeft(ShipSaveData ship) => ship.Fuel / ship.MaxFuel;
}
