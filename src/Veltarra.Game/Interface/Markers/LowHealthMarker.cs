/*
 * Supplies LowStatMarker with the health icon and with currentHealth over MaxHealth as the share.
 */
namespace Veltarra.Game.Interface;

public sealed class LowHealthMarker : LowStatMarker
{
    public required Image _healthWarning;

    private protected override Image Icon => _healthWarning;

    private protected override float ShareLeft(ShipSaveData ship) => ship.currentHealth / ship.MaxHealth;
}
