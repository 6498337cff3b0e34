/*
 * Holds one item and draws what its views share, leaving the rest to RedrawDetails in the
 * subclass. SetEquipmentData stores the item, redraws, then switches between the info objects and
 * the objects for no selection. Redraw can also be called alone to refresh the current item.
 */
namespace Veltarra.Game.Ships;

/// <summary>What the two descriptions of a piece of equipment have in common.</summary>
public abstract class EquipmentView : Component
{
    public required SceneObject infoObjects;
    public required SceneObject noSelectedObjects;
    public required Label equipNameText;
    public required Label equipmentTierText;
    public required Label descriptionText;
    public required Image equipIcon;
    public required Image slotTypeIcon;
    public required List<EquipmentParameterUI> parametersUI;

    public ShipEquipmentData? EquipmentData { get; private set; }

    public virtual void SetEquipmentData(ShipEquipmentData? definition)
    {
        EquipmentData = definition;
        Redraw();
        infoObjects.SetActive(definition is not null);
        noSelectedObjects.SetActive(definition is null);
    }

    public void Redraw()
    {
        // With no item the widgets keep their old content, which SetEquipmentData hides along with
        // infoObjects.
        if (EquipmentData is not { } equipment)
            return;

        equipIcon.Sprite = equipment.icon;
        slotTypeIcon.Sprite = ShipCommonSettings.GetEquipmentSlotTypeIcon(equipment.equipmentSlotType);
        descriptionText.Text = ShipCommonSettings.GetEquipmentTypeDescription(equipment.equipmentType);
        RedrowParameters(equipment);
        // Runs last, so a subclass can override what was drawn above.
        RedrawDetails(equipment);
    }

    protected abstract void RedrawDetails(ShipEquipmentData equipment);

    private void RedrowParameters(ShipEquipmentData equipment) => EquipmentParameterUI.Fill(parametersUI, equipment);
}
