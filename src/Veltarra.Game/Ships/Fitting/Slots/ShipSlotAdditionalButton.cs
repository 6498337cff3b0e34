/*
 * Serves one entry of the ship's itemSlots, whose tier and damage type come from the
 * additionalSlotDatas entry at the same index.
 */
namespace Veltarra.Game.Ships;

public sealed class ShipSlotAdditionalButton : WeaponSlotButton
{
    public override ShipEquipmentSlotType SlotType => ShipEquipmentSlotType.additionWeapon;

    public override IReadOnlyList<EquipmentSaveData> SlotsOf(ShipSaveData ship) => ship.itemSlots;

    protected override WeaponSlotData DefinitionIn(ShipData type) => type.additionalSlotDatas[indexSlot];

    protected override void Write(ShipSaveData ship, string itemKey) => ship.itemSlots[indexSlot] = new(itemKey);
}
