/*
 * Shows and rewrites one entry of the ship's droneSlots, with a toggle that appears while an item
 * is fitted and mirrors the record's isEnabled flag.
 */
namespace Veltarra.Game.Ships;

/// <summary>A drone's slot has no tier, and takes any drone.</summary>
public sealed class ShipSlotDroneButton : IndexedSlotButton
{
    public required Toggle _activeChangeToggle;

    public override ShipEquipmentSlotType SlotType => ShipEquipmentSlotType.drone;

    public override IReadOnlyList<EquipmentSaveData> SlotsOf(ShipSaveData ship) => ship.droneSlots;

    public override void Redraw()
    {
        base.Redraw();
        _activeChangeToggle.SceneObject.SetActive(Slot is { HaveItem: true });
        _activeChangeToggle.SetSilently(Slot is DroneSaveData { isEnabled: true });
    }

    public void SwitchSlotActive(bool isOn) => shipInfo?.droneSlots[indexSlot].isEnabled = isOn;

    protected override int TierIn(ShipData type) => 0;

    /// <summary>
    /// Drops the base tier check, since TierIn gives 0 for want of a real tier; InstallEquipment
    /// still checks the slot type.
    /// </summary>
    protected override bool Accepts(ShipEquipmentData data) => true;

    protected override void Write(ShipSaveData ship, string itemKey) => ship.droneSlots[indexSlot] = new(itemKey);
}
