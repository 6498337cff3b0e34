/*
 * Holds the selected button with the record it had when selected, and shows the item view or the
 * empty-slot view. Installing and uninstalling go through the button, which replaces its record,
 * so SetSlotButton must be called again for this view to follow.
 */
namespace Veltarra.Game.Ships;

/// <summary>The selected slot, and what is fitted in it.</summary>
public sealed class SlotInstallInfo : Component
{
    public required EquipmentInstallInfo equipmentInfo;
    public required EmptyEquipmentSlot emptySlotObjects;

    public EquipmentInstallInfo EquipmentInfo => equipmentInfo;
    public ShipSlotInstallButtonBase? SlotButton { get; private set; }
    public EquipmentSaveData? Slot { get; private set; }
    public ShipEquipmentSlotType? SelectedSlotType => SlotButton?.SlotType;
    public int Tier => SlotButton?.Tier ?? 0;

    /// <summary>The slot's damage type.</summary>
    public DamageType EquipmentSlotType => GetWeaponDamageType(SlotButton);

    /// <summary>
    /// A generator slot, for one, has no damage type and so counts as common.
    /// </summary>
    public static DamageType GetWeaponDamageType(ShipSlotInstallButtonBase? button) =>
        button?.Info.DamageType ?? DamageType.common;

    public void SetSlotButton(ShipSlotInstallButtonBase? button)
    {
        (SlotButton, Slot) = (button, button?.Slot);
        // With no button Slot is null, which does not count as empty: the item view stays active
        // and shows its objects for no selection.
        var isEmpty = Slot is { HaveItem: false };
        equipmentInfo.SceneObject.SetActive(!isEmpty);
        emptySlotObjects.SceneObject.SetActive(isEmpty);
        equipmentInfo.SetEquipmentData(button?.Fitted);
        if (button is not null && isEmpty)
            emptySlotObjects.SetInformation(button.SlotType, button.Tier);
    }

    public void InstallEquipment(ShipEquipmentData equipment) => SlotButton?.InstallEquipment(equipment);

    public void UninstallEquipment() => SlotButton?.UninstallEquipment();
}
