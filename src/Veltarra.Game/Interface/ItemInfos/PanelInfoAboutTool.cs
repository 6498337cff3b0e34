/*
 * Shows a tool with its stock count above the tool's text.
 */
namespace Veltarra.Game.Interface;

public sealed class PanelInfoAboutTool : ItemInfoPanel
{
    public void ShowPanel(ToolData toolData) => Show(toolData, $"{StockOf(toolData)}\n{toolData.SetText(true)}");
}
