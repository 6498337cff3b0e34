/*
 * Shows the ship's hold as rows, either rebuilt from nothing or updated in place.
 */
namespace Veltarra.Game.Areas;

public sealed class ItemsInHoldList : CargoList<ButtonItemInHold>
{
    public void RedrawList(IEnumerable<ItemSaveData> stacks)
    {
        ClearList();
        foreach (var stack in stacks)
            AppendRow().Init(SelectButton, stack);
    }

    /// <summary>Follows the hold. The rows that stay keep their order and their selection.</summary>
    public void RedrowButtons()
    {
        // Rows read the hold's own records, so this relies on the count of a used-up stack
        // reaching 0, whether or not storage still lists it.
        RemoveRows(row => row.Count <= 0);
        foreach (var stack in MissionManager.PlayerShipInfo.storage.items)
        {
            if (buttons.Find(row => row.Key == stack.key) is { } shown)
                shown.RedrawNumbers();
            else
                AppendRow().Init(SelectButton, stack);
        }
    }
}
