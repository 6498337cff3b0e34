/*
 * Fills an offer's row from its data and switches the row between two heights. Init has to come
 * first, since RedrowButton reads curData, which is null until then; Init also ends with Deselect,
 * so a new row starts closed. After that RedrowButton can be repeated whenever the purse or the
 * inventory changes, because it leaves the height and the selection alone.
 */
namespace Veltarra.Game.Interface;

/// <summary>An offer's row, which opens to show the description while it is selected.</summary>
public sealed class DonateGoodButton : TintedButton<DonateGoodButton>
{
    public required Image icon;
    public required Label nameText;
    public required Label priceText;
    public required Label description;
    public Color tooDearColor = new(1, 0, 0, 1);
    public float contractedHeight = 150;
    public float stretchedHeight = 250;

    public DonateGoodData curData { get; private set; } = null!;

    private UiRect thisRTransform => SceneObject.Rect;

    public DonateGoodButton Init(Action<DonateGoodButton> onClick, DonateGoodData data)
    {
        (OnClickAction, curData) = (onClick, data);
        RedrowButton();
        Deselect();
        return this;
    }

    public void RedrowButton()
    {
        var item = curData.itemData;
        var owned = GameManager.Current.CheckItemCount(item);
        icon.Sprite = item.icon;
        description.Text = item.Description;
        // An offer of 3 of which the player owns 2 reads "+3 Name (2)"; with none owned the
        // brackets are left out.
        nameText.Text = $"+{curData.number} {item.ItemName}{(owned > 0 ? $" ({owned})" : "")}";
        priceText.Text = $"{curData.price}";
        priceText.Color = curData.IsAffordable ? Color.White : tooDearColor;
    }

    public override void Select()
    {
        base.Select();
        Stretch();
    }

    public override void Deselect()
    {
        base.Deselect();
        Contraction();
    }

    public void Stretch() => Resize(stretchedHeight, described: true);

    public void Contraction() => Resize(contractedHeight, described: false);

    private void Resize(float height, bool described)
    {
        thisRTransform.Height = height;
        description.SceneObject.SetActive(described);
    }
}
