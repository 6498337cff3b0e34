/*
 * Fills its labels from the slot's type and tier, and flips between a text page and a description
 * page. Both public page methods go through TurnPage, which shows one page together with the
 * button that leads to the other.
 */
namespace Veltarra.Game.Ships;

/// <summary>Stands in for the fitted item's view while the slot is empty, and tells what the slot is for.</summary>
public sealed class EmptyEquipmentSlot : Component
{
    public required Label _text;
    public required Label _typeNameText;
    public required Label equipmentTierText;
    public required Label _descriptionText;
    public required SceneObject _description;
    public required SceneObject _descriptionButton;
    public required SceneObject _backButton;
    public required Image _icon;

    /// <summary>
    /// Leaves the open page as it is, so a description stays open when another empty slot is
    /// selected.
    /// </summary>
    public void SetInformation(ShipEquipmentSlotType slotType, int slotTier)
    {
        _typeNameText.Text = ShipCommonSettings.GetEquipmentSlotTypeName(slotType);
        _descriptionText.Text = ShipCommonSettings.GetEquipmentSlotTypeDescription(slotType);
        _icon.Sprite = ShipCommonSettings.GetEquipmentSlotTypeIcon(slotType);
        equipmentTierText.Text = EquipmentHelper.TierNumeral(slotTier);
    }

    public void ToDescription() => TurnPage(toDescription: true);

    public void ToStandartInfo() => TurnPage(toDescription: false);

    private void TurnPage(bool toDescription)
    {
        _description.SetActive(toDescription);
        _backButton.SetActive(toDescription);
        _text.SceneObject.SetActive(!toDescription);
        _descriptionButton.SetActive(!toDescription);
    }
}
