/*
 * Listens to two item popup events from creation to destruction and opens the window that matches
 * the type of the batch's item. ShowPopup makes the choice, and ShowPopupWithoutCallback adapts it
 * to the event that carries no callback. Only the resource window uses isRequired and the
 * callback, and an item that fits no case opens nothing.
 */
namespace Veltarra.Game.Interface;

/// <summary>Answers a click on any item with the window that suits it.</summary>
public sealed class PopupAbout : Component
{
    public required PanelInfoAboutNeededItem itemInfo;
    public required BuildingModuleInfo moduleInfo;
    public required EquipmentInfo equipmentInfo;
    public required PanelInfoAboutTool toolInfo;
    public required PanelInfoAboutQuestItem questItemInfo;

    /// <param name="isRequired">The click came from a list of things that are needed.</param>
    public void ShowPopup(ItemBatchWithData batch, bool isRequired, Action? onIndustryClosed)
    {
        switch (batch.data)
        {
            case ResourceData:
                itemInfo.ShowPanel(batch, isRequired, onIndustryClosed);
                break;
            case ModuleData module:
                moduleInfo.Show(module);
                break;
            case ShipEquipmentData equipment:
                // The window gets its data before it is switched on here; CloseEquipmentInfo is
                // the counterpart.
                equipmentInfo.SetEquipmentData(equipment);
                equipmentInfo.SceneObject.SetActive(true);
                break;
            case ToolData tool:
                toolInfo.ShowPanel(tool);
                break;
            case QuestItemData questItem:
                questItemInfo.ShowPanel(questItem);
                break;
        }
    }

    /// <summary>
    /// The null callback makes the resource window hide its production button.
    /// </summary>
    public void ShowPopupWithoutCallback(ItemBatchWithData batch, bool isRequired) =>
        ShowPopup(batch, isRequired, null);

    public void CloseEquipmentInfo() => equipmentInfo.SceneObject.SetActive(false);

    protected override void OnCreated()
    {
        EventManager.OnShowItemPopup += ShowPopupWithoutCallback;
        EventManager.OnShowItemPopupWithCallback += ShowPopup;
    }

    /// <summary>
    /// Removes the same handlers that OnCreated added, as the events would otherwise keep calling a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroyed()
    {
        EventManager.OnShowItemPopup -= ShowPopupWithoutCallback;
        EventManager.OnShowItemPopupWithCallback -= ShowPopup;
    }
}
