/*
 * Keeps a quick button in step with the favourite tool and its stock. Redraw looks the tool up
 * from the saved key and caches it in toolData, which Apply then uses. While enabled, it redraws
 * at a change of favourite or of resources.
 */
namespace Veltarra.Game.Ships;

/// <summary>Uses the favourite tool at one press, without a pause. With no favourite it opens the tools.</summary>
public sealed class FavoriteTool : Component
{
    public required Label quantity;
    public required Image toolImage;
    public required Button button;
    public required SceneObject textBackground;

    private ToolData? toolData;

    public void Redraw()
    {
        var key = GameManager.GameInfo.FavoriteTool;
        toolData = string.IsNullOrWhiteSpace(key) ? null : ItemStorage.GetToolDataByKey(key);
        toolImage.SceneObject.SetActive(toolData is not null);
        textBackground.SetActive(toolData is not null);
        if (toolData is null)
            return;

        var count = GameManager.Current.CheckItemCount(toolData);
        toolImage.Sprite = toolData.icon;
        quantity.Text = StaticMethods.FormatMoneyWithComma(count);
        button.Interactable = count > 0;
    }

    public void Apply()
    {
        // No favourite, or a key that gave no tool, leads to the inventory instead.
        if (toolData is not { } tool)
        {
            GeneralUI.Current.SwitchInventoryPanel(true);
        }
        else if (tool.ChectCanUse())
        {
            // Taken before the effect runs, and Redraw comes last so that it shows the lowered
            // count.
            GameManager.Current.TakeItemFromInventory(tool, 1);
            tool.CallEffect();
            Redraw();
        }
    }

    protected override void OnEnabled()
    {
        // Changes made while disabled raised no redraw here, so the state is read afresh before
        // subscribing.
        Redraw();
        EventManager.OnChangedFavoriteTool += Redraw;
        EventManager.OnChangeResurce += Redraw;
        button.Clicked.AddListener(Apply);
    }

    protected override void OnDisabled()
    {
        // The events are static: without this they would go on calling a disabled component and
        // keep it alive.
        EventManager.OnChangedFavoriteTool -= Redraw;
        EventManager.OnChangeResurce -= Redraw;
        button.Clicked.RemoveListener(Apply);
    }
}
