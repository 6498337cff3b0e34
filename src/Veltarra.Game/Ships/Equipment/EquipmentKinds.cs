/*
 * Numbers the kinds of equipment and of slots separately, so a value of one enum must not be cast
 * to the other.
 */
namespace Veltarra.Game.Ships;

public enum ShipEquipmentType
{
    rocketLauncher = 1,
    energyShield = 2,
    shotgun = 3,
    engineMain = 4,
    engineCruise = 5,
    collector = 6,
    blaster = 7,
    generator = 8,
    micromodule = 9,
    drone = 10,
    laser = 11,
    driller = 12,
    mineralScanner = 13,
}

/// <summary>
/// IsHaveDegradationSystem tests engineMain to generator as a range, so these four must stay
/// adjacent.
/// </summary>
public enum ShipEquipmentSlotType
{
    body = 0,
    mainWeapon = 1,
    additionWeapon = 2,
    engineMain = 3,
    engineCruise = 4,
    collector = 5,
    generator = 6,
    micromodule = 7,
    drone = 8,
}
