/*
 * Moves rows between a pool and the list shown, and scrolls a selected row into view. Subclasses
 * add rows with AppendRow and fill them through the row's own Init.
 */
namespace Veltarra.Game.Areas;

/// <summary>One of the hold panel's two lists. Its rows are pooled.</summary>
public abstract class CargoList<T> : SelectableButtonsList<T>
    where T : CargoRow<T>
{
    public required PoolPredefinedObjects<T> _pool;
    public required ScrollView _scrollRect;
    public Action<T>? OnSelectButton;

    public override void SelectButton(T button)
    {
        base.SelectButton(button);
        OnSelectButton?.Invoke(button);
        UIUtilities.ScrollToSelectedElement(_scrollRect, button.SceneObject);
    }

    public override void ClearList() => RemoveRows(_ => true);

    protected override void OnDisabled() => DeselectCurButton();

    protected T AppendRow()
    {
        var row = _pool.GetObject();
        // A reused row can keep its old place among its siblings and still be unfolded, so both
        // are reset.
        row.SceneObject.MoveLast();
        row.Deselect();
        buttons.Add(row);
        return row;
    }

    protected void RemoveRows(Predicate<T> isSpent)
    {
        // Deselected first, or the selection would point at a row that is back in the pool.
        if (SelectedButton is { } selected && isSpent(selected))
            DeselectCurButton();
        buttons.FindAll(isSpent).ForEach(_pool.ReturnObject);
        buttons.RemoveAll(isSpent);
    }
}
