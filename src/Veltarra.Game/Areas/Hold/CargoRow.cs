namespace Veltarra.Game.Areas;

/// <summary>A row of the hold panel. While it is selected, it opens to show a slider for choosing an amount.</summary>
public abstract class CargoRow<T> : TintedButton<T>
    where T : CargoRow<T>
{
    public required Label nameText;
    public required Label numberText;
    public required ItemIconCell icon;
    public required SliderValueRedrawer sliderValueRedrawer;

    /// <summary>What only the selected row shows.</summary>
    public required SceneObject controls;

    public float contractedHeight = 150;
    public float stretchedHeight = 250;

    public abstract string Key { get; }
    public abstract int Count { get; }

    protected Slider sliderCount => sliderValueRedrawer.thisSlider;
    protected int ChosenCount => (int)sliderCount.Value;

    public override void Select()
    {
        base.Select();
        Unfold(true);
    }

    public override void Deselect()
    {
        base.Deselect();
        Unfold(false);
    }

    /// <summary>Also puts the slider back to 1.</summary>
    public virtual void RedrawNumbers()
    {
        numberText.Text = $"{Count}";
        sliderValueRedrawer.sliderType = SliderType.empty;
        (sliderCount.Min, sliderCount.Max) = (1, Math.Max(1, Count));
        sliderCount.Value = 1;
        sliderValueRedrawer.RedrawValue();
    }

    protected T Show(Action<T> onClick, ItemData? item)
    {
        OnClickAction = onClick;
        icon.SetItemData(item);
        nameText.Text = item?.ItemName ?? Key;
        RedrawNumbers();
        return (T)this;
    }

    private void Unfold(bool isOpen)
    {
        SceneObject.Rect.SetSize(Axis.Vertical, isOpen ? stretchedHeight : contractedHeight);
        controls.SetActive(isOpen);
    }
}
