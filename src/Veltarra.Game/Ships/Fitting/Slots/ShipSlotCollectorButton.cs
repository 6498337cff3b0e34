/*
 * Serves the ship's single Collector record, which a change replaces whole, with the tier taken
 * from the ship type's collectorSlotData.
 */
namespace Veltarra.Game.Ships;

public sealed class ShipSlotCollectorButton : SystemSlotButton
{
    public override EquipmentSaveData? Slot => shipInfo?.Collector;
    public override ShipEquipmentSlotType SlotType => ShipEquipmentSlotType.collector;

    protected override ShipSlotData DefinitionIn(ShipData type) => type.collectorSlotData;

    protected override void Write(ShipSaveData ship, string itemKey) => ship.Collector = new(itemKey, false);
}
