namespace Veltarra.Game.Ships;

/// <summary>The store of energy that a ship's weapons draw on.</summary>
public sealed class GeneratorData() : ShipEquipmentData(ShipEquipmentType.generator, ShipEquipmentSlotType.generator)
{
    public float Energy;
    public float RecoverySpeed;

    protected override IEnumerable<(string, string)> Parameters =>
        [Line("EquipParam_Energy", Energy), Line("EquipParam_RecoverySpeed", RecoverySpeed)];
}
