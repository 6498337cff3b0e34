/*
 * Pauses the area while open and shows the details of the item selected in the list. OpenPanel and
 * ClosePanel belong in pairs, since one begins the pause and the other ends it.
 */
namespace Veltarra.Game.Ships;

/// <summary>Lets the player look through the stored equipment, wherever the ship is.</summary>
public sealed class StoragePanel : Component
{
    public required EquipmentStoreList _equipmentStoreList;
    public required EquipmentInfo _equipmentInfo;

    public void OpenPanel()
    {
        AreaPause.Begin();
        SceneObject.SetActive(true);
        // Details and selection are cleared before the list is redrawn, so the last visit's choice
        // does not linger.
        _equipmentInfo.SetEquipmentData(null);
        _equipmentStoreList.DeselectCurButton();
        Redraw();
        EventManager.OnShowEquipStoragePanel?.Invoke();
    }

    public void ClosePanel()
    {
        AreaPause.End();
        SceneObject.SetActive(false);
        EventManager.OnHideEquipStoragePanel?.Invoke();
    }

    public void Redraw() => _equipmentStoreList.RedrawList(null);

    protected override void OnCreated() => _equipmentStoreList.OnSelectButton += OnSelectedSlot;

    private void OnSelectedSlot(ShipEquipmentStoreButton? button) =>
        _equipmentInfo.SetEquipmentData(button?.EquipmentData);
}
