/*
 * Pauses the area while the question is open and, on a yes, trades one tool for the trip to the
 * station. OpenPanel and ClosePanel have to be called in pairs, since one begins the pause and the
 * other ends it.
 */
namespace Veltarra.Game.Interface;

/// <summary>Asks whether to spend a teleporter on the way home.</summary>
public sealed class TeleportPanel : Component
{
    public const string ToolKey = "TeleportToStation";

    public required Button yesButton;
    public required Label messageText;

    private static ItemData Tool => ItemStorage.ToolsDict[ToolKey];

    public void OpenPanel()
    {
        AreaPause.Begin();
        Redraw();
        SceneObject.SetActive(true);
    }

    public void ClosePanel()
    {
        AreaPause.End();
        SceneObject.SetActive(false);
    }

    public void ClickYes()
    {
        // Ends the pause before the tool is taken and the trip starts.
        ClosePanel();
        GameManager.Current.TakeItemFromInventory(Tool, 1);
        GameManager.Current.BackToStation();
    }

    private void Redraw()
    {
        // Counted once, on opening. Without a tool the price turns red and the yes button is
        // locked; ClickYes itself does not count again.
        var owned = GameManager.Current.CheckItemCount(Tool) > 0;
        var price = LocalizationManager.Localize("ReqForTeleport", 1, Tool.ItemName);
        messageText.Text =
            $"{LocalizationManager.Localize("AskTeleport")}\n{(owned ? price : $"<color=red>{price}</color>")}";
        yesButton.Interactable = owned;
    }
}
