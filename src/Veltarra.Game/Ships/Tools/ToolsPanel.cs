/*
 * Links the list of tools with the info panel and acts on the selected stack. A click travels from
 * ToolsScroll through OnSelectButton to SelectTool, which stores the stack and redraws the info.
 * OpenPanel begins the pause and ClosePanel ends it, so each opening needs its closing.
 */
namespace Veltarra.Game.Ships;

/// <summary>The tools in stock. It holds the flight still while it is open.</summary>
public sealed class ToolsPanel : Component
{
    public required ToolsScroll toolsScroll;
    public required ToolsInfoPanel infoPanel;

    private readonly List<ItemSaveDataTyped> _tools = [];
    private ItemSaveData? selectedTool;

    public void OpenPanel()
    {
        AreaPause.Begin();
        SceneObject.SetActive(true);
        RedrawInventory();
        EventManager.OnShowInventoryPanel?.Invoke();
    }

    public void ClosePanel()
    {
        AreaPause.End();
        SceneObject.SetActive(false);
        EventManager.OnHideInventoryPanel?.Invoke();
    }

    public void RedrawInventory()
    {
        // Assigned, not added, so repeated redraws leave a single handler.
        toolsScroll.OnSelectButton = SelectTool;
        GameManager.GameInfo.commonInventory.GetItemsListByType(ItemType.tool, _tools);
        toolsScroll.RedrawList(_tools);
        // The old buttons are gone after the rebuild, so the selection goes with them.
        selectedTool = null;
        infoPanel.RedrawInfo(null);
    }

    public void SelectTool(ItemSaveData stack)
    {
        GeneralAudioManager.instance?.PlayClickUiButton();
        selectedTool = stack;
        infoPanel.RedrawInfo(stack);
    }

    public void Apply()
    {
        if (selectedTool is null || ItemStorage.GetToolDataByKey(selectedTool.key) is not { } tool)
            return;

        GameManager.Current.TakeItemFromInventory(tool, 1);
        // Closed before the effect, so the pause is over when the tool acts, for instance when a
        // teleporter ends the mission.
        ClosePanel();
        tool.CallEffect();
    }

    public void Favorite()
    {
        if (selectedTool is null)
            return;

        GeneralAudioManager.instance?.PlayClickUiButton();
        GameManager.GameInfo.FavoriteTool = selectedTool.key;
        // Redrawn after the key is stored, so the favourite button turns off. The event below
        // makes FavoriteTool follow.
        infoPanel.RedrawInfo(selectedTool);
        EventManager.OnChangedFavoriteTool?.Invoke();
    }

    public void ToDonateShop()
    {
        ClosePanel();
        GeneralUI.Current.SwitchDonateShop(true);
    }
}
