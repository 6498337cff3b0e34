namespace Veltarra.Game.Ships;

/// <summary>
/// Equipment, with what suits the selected slot first. A redraw takes the pooled rows in the same order as before, so
/// the selection stays on its item while the slot changes.
/// </summary>
public abstract class EquipmentList<T> : TogglingButtonsList<T>
    where T : EquipmentListButton<T>
{
    public required PoolPredefinedObjects<T> _pool;
    public required ScrollView _scrollRect;

    /// <summary>With null when the selection is let go.</summary>
    public event Action<T?>? OnSelectButton;

    public void RedrawList(ShipSlotInstallButtonBase? slot)
    {
        Clear();
        buttons.AddRange(TakeRows());
        foreach (var button in buttons)
            button.CompareWith(slot?.Info);
        _scrollRect.VerticalPosition = 1;
    }

    public void Clear()
    {
        buttons.ForEach(_pool.ReturnObject);
        buttons.Clear();
    }

    /// <summary>A row from the pool for each item. One whose key the catalogue lacks is logged and left out.</summary>
    protected abstract IEnumerable<T> TakeRows();

    protected override void ReportSelection(T? button) => OnSelectButton?.Invoke(button);

    protected override void OnDisabled() => DeselectCurButton();
}
