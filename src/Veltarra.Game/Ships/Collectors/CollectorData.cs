namespace Veltarra.Game.Ships;

/// <summary>The field that pulls loot towards a ship.</summary>
public sealed class CollectorData() : ShipEquipmentData(ShipEquipmentType.collector, ShipEquipmentSlotType.collector)
{
    public float MagnetPower;
    public float Radius;

    protected override IEnumerable<(string, string)> Parameters =>
        [Line("EquipParam_magnetPower", MagnetPower * 10), Line("EquipParam_radius", Radius)];
}
