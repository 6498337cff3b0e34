/*
 * Fixes the item type at construction, which makes the inventory stack quest items beside the
 * resources.
 */
namespace Veltarra.Game.Core;

public sealed class QuestItemData : ItemData
{
    public QuestItemData() => itemType = ItemType.questItem;
}
