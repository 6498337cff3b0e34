/*
 * Serves the ship's single MainEngine record, which a change replaces whole, with the tier taken
 * from the ship type's mainEngineSlotData.
 */
namespace Veltarra.Game.Ships;

public sealed class ShipSlotEngineMainButton : SystemSlotButton
{
    public override EquipmentSaveData? Slot => shipInfo?.MainEngine;
    public override ShipEquipmentSlotType SlotType => ShipEquipmentSlotType.engineMain;

    protected override ShipSlotData DefinitionIn(ShipData type) => type.mainEngineSlotData;

    protected override void Write(ShipSaveData ship, string itemKey) => ship.MainEngine = new(itemKey, false);
}
