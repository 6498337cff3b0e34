/*
 * Serves one entry of MicromodulesSlots and announces its key on each redraw, so a listener can
 * follow the slot's content.
 */
namespace Veltarra.Game.Ships;

public sealed class ShipSlotMicromoduleButton : IndexedSlotButton
{
    /// <summary>Raised by every redraw, with the empty key for an empty slot.</summary>
    public event Action<string>? OnShipEquipmentKey;

    public override ShipEquipmentSlotType SlotType => ShipEquipmentSlotType.micromodule;

    public override IReadOnlyList<EquipmentSaveData> SlotsOf(ShipSaveData ship) => ship.MicromodulesSlots;

    public override void Redraw()
    {
        OnShipEquipmentKey?.Invoke(Slot?.itemKey ?? "");
        base.Redraw();
    }

    protected override int TierIn(ShipData type) => type.micromoduleSlotDatas[indexSlot].tier;

    protected override void Write(ShipSaveData ship, string itemKey)
    {
        ship.MicromodulesSlots[indexSlot] = new(itemKey);
        // Runs after the new record is stored, so that the ship's totals are worked out from the
        // new content.
        ship.RecalculateMicromoduleValues();
    }
}
