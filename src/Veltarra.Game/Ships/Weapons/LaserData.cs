namespace Veltarra.Game.Ships;

/// <summary>A beam whose damage is that of one second on the target.</summary>
public sealed class LaserData() : MainWeaponData(ShipEquipmentType.laser)
{
    public required Template<Laser> laserTemplate;
}
