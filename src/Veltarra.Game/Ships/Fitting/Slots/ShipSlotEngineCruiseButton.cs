/*
 * Serves the ship's single CruiseEngine record, with the tier taken from the ship type's
 * cruiseEngineSlotData.
 */
namespace Veltarra.Game.Ships;

public sealed class ShipSlotEngineCruiseButton : SystemSlotButton
{
    public override EquipmentSaveData? Slot => shipInfo?.CruiseEngine;
    public override ShipEquipmentSlotType SlotType => ShipEquipmentSlotType.engineCruise;

    protected override ShipSlotData DefinitionIn(ShipData type) => type.cruiseEngineSlotData;

    /// <summary>
    /// Both the data class and the base tier check must pass.
    /// </summary>
    protected override bool Accepts(ShipEquipmentData data) => data is CruiseEngineData && base.Accepts(data);

    protected override void Write(ShipSaveData ship, string itemKey) => ship.CruiseEngine = new(itemKey, false);
}
