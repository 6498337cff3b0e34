/*
 * Serves one entry of weaponSlots, whose tier and damage type come from the mainWeaponSlotDatas
 * entry at the same index.
 */
namespace Veltarra.Game.Ships;

public sealed class ShipSlotMainWeaponButton : WeaponSlotButton
{
    public required Toggle _activeChangeToggle;

    public override ShipEquipmentSlotType SlotType => ShipEquipmentSlotType.mainWeapon;

    public override IReadOnlyList<EquipmentSaveData> SlotsOf(ShipSaveData ship) => ship.weaponSlots;

    public override void Redraw()
    {
        base.Redraw();
        _activeChangeToggle.SceneObject.SetActive(Slot is { HaveItem: true });
        // An unbound button has a null Slot, which fails the pattern and reads as off.
        _activeChangeToggle.SetSilently(Slot is MainWeaponSaveData { isEnabled: true });
    }

    /// <summary>
    /// Does nothing until a ship is bound. The flag lives on the record, so fitting another weapon
    /// replaces it too.
    /// </summary>
    public void SwitchSlotActive(bool isOn) => shipInfo?.weaponSlots[indexSlot].isEnabled = isOn;

    protected override WeaponSlotData DefinitionIn(ShipData type) => type.mainWeaponSlotDatas[indexSlot];

    protected override bool Accepts(ShipEquipmentData data) => data is MainWeaponData && base.Accepts(data);

    protected override void Write(ShipSaveData ship, string itemKey) => ship.weaponSlots[indexSlot] = new(itemKey);
}
