/*
 * Carries the figures that MainEngine copies when a cruise engine is fitted. Here fuelCapacity is
 * only the measure of a full tank, as the fuel itself sits in an IFuelable.
 */
namespace Veltarra.Game.Ships;

/// <summary>The long-range drive, and the only user of fuel. The tank is part of it.</summary>
public sealed class CruiseEngineData()
    : ShipEquipmentData(ShipEquipmentType.engineCruise, ShipEquipmentSlotType.engineCruise)
{
    public float cruiseSpeed = 100;
    public float startDelay = 1;
    /// <summary>
    /// The real burn is this times FuelComsumeMultiplier: 10 at 0.3 uses 3 a second.
    /// </summary>
    public float fuelConsumePerSecond;
    public float fuelCapacity;

    protected override IEnumerable<(string, string)> Parameters =>
        [
            Line("EquipParam_cruiseSpeed", cruiseSpeed),
            Line("EquipParam_fuelCapacity", fuelCapacity),
            Line("EquipParam_fuelConsumePerSecond", fuelConsumePerSecond),
        ];

    public void SetInfos(float cruiseSpeed, float fuelCapacity, float fuelConsumePerSecond) =>
        (this.cruiseSpeed, this.fuelCapacity, this.fuelConsumePerSecond) = (
            cruiseSpeed,
            fuelCapacity,
            fuelConsumePerSecond
        );
}
