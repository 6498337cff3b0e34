/*
 * Shows the details of the stack that ToolsPanel passes to RedrawInfo, and sets both buttons to
 * match. Usability is worked out only during a redraw, so it reflects that moment until the next
 * call.
 */
namespace Veltarra.Game.Ships;

/// <summary>What the selected tool does, and whether it can be used now.</summary>
public sealed class ToolsInfoPanel : Component
{
    public required Button favoriteButton;
    public required Image toolImage;
    public required Label toolNameText;
    public required Label toolDescription;
    public required Button buttonApply;

    /// <summary>Null while nothing is selected.</summary>
    public ToolData? Tool { get; private set; }

    public void RedrawInfo(ItemSaveData? stack)
    {
        // Null comes from an empty selection or an unknown key; both blank the texts and hide the
        // buttons.
        Tool = stack is null ? null : ItemStorage.GetToolDataByKey(stack.key);
        var canUse = Tool?.ChectCanUse() ?? false;
        toolImage.Sprite = Tool?.icon;
        toolNameText.Text = Tool?.ItemName ?? "";
        toolDescription.Text = Tool?.SetText(canUse) ?? "";
        buttonApply.SceneObject.SetActive(Tool is not null);
        buttonApply.Interactable = canUse;
        favoriteButton.SceneObject.SetActive(Tool is not null);
        // Disabled for the tool that is already the favourite, as choosing it again would change
        // nothing.
        favoriteButton.Interactable = Tool is not null && IsNotTheSameFavoriteTool(Tool);
    }

    private static bool IsNotTheSameFavoriteTool(ToolData tool) => tool.key != GameManager.GameInfo.FavoriteTool;
}
