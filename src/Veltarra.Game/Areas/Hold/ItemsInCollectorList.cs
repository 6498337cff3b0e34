namespace Veltarra.Game.Areas;

public sealed class ItemsInCollectorList : CargoList<ButtonItemInCollector>
{
    public void RedrawList(IEnumerable<ItemBatchWithData> batches)
    {
        ClearList();
        foreach (var batch in batches)
            AppendRow().Init(SelectButton, batch);
    }

    /// <summary>Follows the collector. The selected item stays selected while any of it is left.</summary>
    public void RedrowButtons()
    {
        var selectedKey = SelectedButton?.Key;
        RedrawList(LootManager.Current.GetLootsInCollector());
        selectedButton = buttons.Find(row => row.Key == selectedKey);
        selectedButton?.Select();
    }
}
