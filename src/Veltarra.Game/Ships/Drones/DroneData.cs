namespace Veltarra.Game.Ships;

/// <summary>A turret that fires its weapon by itself. Drone slots have no tier, so a drone's tier stays 0.</summary>
public sealed class DroneData() : ShipEquipmentData(ShipEquipmentType.drone, ShipEquipmentSlotType.drone)
{
    public required MainWeaponData weaponData;
    public required Template<DroneController> controller;

    protected override IEnumerable<(string, string)> Parameters =>
        [Line("EquipParam_weaponName", weaponData.ItemName), weaponData.damage.Line];
}
