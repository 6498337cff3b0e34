/*
 * Shows a quest item with its description, without a stock count.
 */
namespace Veltarra.Game.Interface;

public sealed class PanelInfoAboutQuestItem : ItemInfoPanel
{
    public void ShowPanel(QuestItemData itemData) => Show(itemData, itemData.Description);
}
