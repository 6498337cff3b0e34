namespace Veltarra.Game.Ships;

/// <summary>What a trader has for sale.</summary>
public sealed class EquipmentShopList : EquipmentList<ShipEquipmentShopButton>
{
    /// <summary>The trader's own list, so that every redraw shows what has been bought and sold.</summary>
    private List<NPCGoodSaveData> _equipmentOnSell = [];

    public void Initialize(ISellable? trader)
    {
        DeselectCurButton();
        _equipmentOnSell = trader?.GetListOfSellItems() ?? [];
        RedrawList(null);
    }

    protected override IEnumerable<ShipEquipmentShopButton> TakeRows()
    {
        foreach (var good in _equipmentOnSell.Where(good => good.Unlimited || good.Number > 0))
        {
            if (ItemStorage.GetEquipmentDataByKey(good.Key) is { } equipment)
                yield return _pool.GetObject().Init(SelectButton, equipment, good);
        }
    }
}
