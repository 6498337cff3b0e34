/*
 * Adds the full name, slot type, tier and damage type to what EquipmentView draws. The base class
 * calls RedrawDetails with an item that is not null, so an empty selection needs no handling here.
 */
namespace Veltarra.Game.Ships;

/// <summary>All that there is to say of a piece of equipment, for its popup and the storage.</summary>
public sealed class EquipmentInfo : EquipmentView
{
    /// <summary>Optional, since the full name begins with the kind.</summary>
    public Label? typeNameText;

    public required Label equipmentTierRomeText;
    public required Label slotTypeText;
    public required Label damageTypeText;
    public required DamageTypeMarker damageTypeMarker;

    protected override void RedrawDetails(ShipEquipmentData equipment)
    {
        equipNameText.Text = equipment.ItemName;
        typeNameText?.Text = ShipCommonSettings.GetEquipmentTypeName(equipment.equipmentType);
        slotTypeText.Text = Labelled(
            "EquipType",
            ShipCommonSettings.GetEquipmentSlotTypeName(equipment.equipmentSlotType)
        );
        equipmentTierRomeText.Text = EquipmentHelper.TierNumeral(equipment.equipmentTier);
        equipmentTierText.Text = Labelled("Tier", equipment.equipmentTier);
        // Tier 0 hides the worded label; any tier from 1 up shows it.
        equipmentTierText.SceneObject.SetActive(equipment.equipmentTier > 0);
        SetDamageTypeIcon(equipment);
    }

    /// <summary>
    /// Joins the localized word and the value with a space, so tier 3 reads as the word for "Tier"
    /// followed by 3.
    /// </summary>
    private static string Labelled(string key, object? value) => $"{LocalizationManager.Localize(key)} {value}";

    private void SetDamageTypeIcon(ShipEquipmentData equipment)
    {
        damageTypeMarker.ShowFor(equipment);
        if (EquipmentHelper.DamageTypeOf(equipment) is { } type)
            damageTypeText.Text = Labelled(
                "EquipWeaponDamageType",
                ShipCommonSettings.GetEquipmentDamageTypeText(type)
            );
    }
}
