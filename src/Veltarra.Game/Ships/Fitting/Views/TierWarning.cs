/*
 * Shows an item beside a sentence that gives its share of power in the slot as a percentage. Show
 * fills the panel before it appears and may hide the control that opened it, which is kept in
 * _caller until Close brings it back. Close also works when nothing is open, so views call it
 * freely before they redraw.
 */
namespace Veltarra.Game.Ships;

/// <summary>Explains how much power a part loses in a slot made for a higher tier.</summary>
public sealed class TierWarning : Component
{
    public required Label _equipNameText;
    public required Label _equipmentTierText;
    public required Image _equipIcon;
    public required Image _slotTypeIcon;
    public required Label _warningText;

    /// <summary>Optional, since the full name begins with the kind.</summary>
    public Label? _typeNameText;

    private SceneObject? _caller;

    /// <summary>
    /// Both engine kinds share one sentence, and kinds without one get an empty text. The
    /// percentage is rounded to a whole number, so 66.7 reads as 67.
    /// </summary>
    public static string SetWarningText(float percent, int slotTier, ShipEquipmentType type)
    {
        var key = type switch
        {
            ShipEquipmentType.engineMain or ShipEquipmentType.engineCruise => "NotEnoughEnginePower",
            ShipEquipmentType.collector => "NotEnoughCollectorPower",
            ShipEquipmentType.generator => "NotEnoughGeneratorPower",
            _ => null,
        };
        return key is null ? "" : LocalizationManager.Localize(key, Scalar.RoundToInt(percent), slotTier);
    }

    /// <summary>For what is fitted in the slot.</summary>
    public void Show(ShipSlotInstallButtonBase slot, SceneObject? caller) => Show(slot, slot.Fitted, caller);

    /// <param name="caller">Hidden for as long as the warning shows.</param>
    public void Show(ShipSlotInstallButtonBase slot, ShipEquipmentData? itemData, SceneObject? caller)
    {
        // Returns before the caller is hidden, since no warning would open to bring it back.
        if (itemData is null)
            return;

        _caller = caller;
        caller?.SetActive(false);
        Redraw(itemData, slot.Tier);
        SceneObject.SetActive(true);
    }

    public void Close()
    {
        SceneObject.SetActive(false);
        _caller.OrNull()?.SetActive(true);
        // Forgotten once shown, so that a second Close does not bring back a control that has
        // since been hidden on purpose.
        _caller = null;
    }

    private void Redraw(ShipEquipmentData itemData, int slotTier)
    {
        _equipNameText.Text = itemData.ItemName;
        _typeNameText?.Text = ShipCommonSettings.GetEquipmentTypeName(itemData.equipmentType);
        _equipIcon.Sprite = itemData.icon;
        _slotTypeIcon.Sprite = ShipCommonSettings.GetEquipmentSlotTypeIcon(itemData.equipmentSlotType);
        _equipmentTierText.Text = EquipmentHelper.TierNumeral(itemData.equipmentTier);

        // The modifier is a fraction, so 0.75 becomes 75 percent.
        var percent = EquipmentHelper.GetModifierUnsutableTier(slotTier, itemData) * 100;
        _warningText.Text = SetWarningText(percent, slotTier, itemData.equipmentType);
    }
}
