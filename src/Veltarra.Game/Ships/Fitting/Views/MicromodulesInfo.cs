/*
 * Listens to its button's key event from creation to destruction, and shows the bonus rows while
 * the key leads to an item.
 */
namespace Veltarra.Game.Ships;

/// <summary>Lists a fitted micromodule's bonuses on its slot's button.</summary>
public sealed class MicromodulesInfo : Component
{
    public required ShipSlotMicromoduleButton micromoduleButton;
    public required List<EquipmentParameterUI> parametersUI;
    public required SceneObject parameters;

    public void SetEquipmentData(string key)
    {
        // The empty key stands for an empty slot and skips the lookup.
        var data = key == "" ? null : ItemStorage.GetEquipmentDataByKey(key);
        parameters.SetActive(data is not null);
        if (data is not null)
            EquipmentParameterUI.Fill(parametersUI, data);
    }

    protected override void OnCreated() => micromoduleButton.OnShipEquipmentKey += SetEquipmentData;

    /// <summary>
    /// Reads the slot directly, so the view does not depend on having heard an earlier redraw.
    /// </summary>
    protected override void OnEnabled() => SetEquipmentData(micromoduleButton.Slot?.itemKey ?? "");

    protected override void OnDestroyed() => micromoduleButton.OnShipEquipmentKey -= SetEquipmentData;
}
