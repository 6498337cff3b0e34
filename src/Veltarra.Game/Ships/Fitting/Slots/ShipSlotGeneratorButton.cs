/*
 * Serves the ship's single Generator record, which a change replaces whole, with the tier taken
 * from the ship type's generatorSlotData.
 */
namespace Veltarra.Game.Ships;

public sealed class ShipSlotGeneratorButton : SystemSlotButton
{
    public override EquipmentSaveData? Slot => shipInfo?.Generator;
    public override ShipEquipmentSlotType SlotType => ShipEquipmentSlotType.generator;

    protected override ShipSlotData DefinitionIn(ShipData type) => type.generatorSlotData;

    protected override void Write(ShipSaveData ship, string itemKey) => ship.Generator = new(itemKey, false);
}
