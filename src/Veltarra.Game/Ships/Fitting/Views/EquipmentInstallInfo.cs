/*
 * Shows an item's numbers or its description, and can offer a marker when the item is too weak for
 * the selected slot. The marker depends on the item from SetEquipmentData and the slot from
 * SetSlot, so each of them works it out again and they may come in either order.
 */
namespace Veltarra.Game.Ships;

/// <summary>A fitted or selected piece of equipment on two pages: its numbers, and what it is for.</summary>
public sealed class EquipmentInstallInfo : EquipmentView
{
    public required Label typeNameText;
    public required SceneObject parameters;
    public required SceneObject parametersButton;
    public required SceneObject description;
    public required SceneObject descriptionButton;

    // Only the view of the item that is about to be fitted warns of its tier.
    public TierWarning? _tierWarning;
    public Button? lowTierMessageButton;

    private SlotInstallInfo? _slot;

    public override void SetEquipmentData(ShipEquipmentData? definition)
    {
        // Closed before the item changes, since its text describes the previous one.
        _tierWarning?.Close();
        base.SetEquipmentData(definition);
        SetTierWarningButtonState();
    }

    public void SetSlot(SlotInstallInfo slot)
    {
        _slot = slot;
        SetTierWarningButtonState();
    }

    public void ClickWarningMarker()
    {
        // Passes the shown item, which may not be fitted yet, instead of letting the warning take
        // the slot's own. The marker goes along as caller and hides while the warning shows.
        if (_slot?.SlotButton is { } slot)
            _tierWarning?.Show(slot, EquipmentData, lowTierMessageButton?.SceneObject);
    }

    public void ToParameters() => TurnPage(toDescription: false);

    public void ToDescription() => TurnPage(toDescription: true);

    protected override void RedrawDetails(ShipEquipmentData equipment)
    {
        equipNameText.Text = equipment.ItemNameWithoutType;
        typeNameText.Text = ShipCommonSettings.GetEquipmentTypeName(equipment.equipmentType);
        equipmentTierText.Text = EquipmentHelper.TierNumeral(equipment.equipmentTier);
        ToParameters();
    }

    private void SetTierWarningButtonState()
    {
        var isWeakened =
            (_slot?.SlotButton, EquipmentData) is ({ } slot, { } equipment)
            && slot.SlotType == equipment.equipmentSlotType
            && EquipmentHelper.IsHaveDegradationSystem(slot.SlotType)
            && EquipmentHelper.IsLowTierEquipment(slot.Tier, equipment.equipmentTier);
        // Must come before the marker is switched off, because closing an open warning shows its
        // caller again, and that caller is this marker.
        if (!isWeakened)
            _tierWarning?.Close();
        lowTierMessageButton?.SceneObject.SetActive(isWeakened);
    }

    private void TurnPage(bool toDescription)
    {
        description.SetActive(toDescription);
        parametersButton.SetActive(toDescription);
        parameters.SetActive(!toDescription);
        descriptionButton.SetActive(!toDescription);
    }
}
