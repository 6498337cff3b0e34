namespace Veltarra.Game.Stations;

/// <summary>One need of a recipe's row: how much is wanted, and how much was in stock when the row was made.</summary>
public sealed class ItemInRecipeForTaskButton : Component
{
    public required Image icon;
    public required Label reqNumberText;
    public required Label haveNumberText;
    public required Color lackingColor;

    private int haveNumber;

    /// <summary>For one run.</summary>
    public int DefaultReqNumber { get; private set; }

    public ItemInRecipeForTaskButton Init(ItemBatchWithData need)
    {
        (DefaultReqNumber, haveNumber) = (need.count, GameManager.Current.CheckItemCount(need.data));
        icon.Sprite = need.data.icon;
        haveNumberText.Text = $"{haveNumber}";
        return this;
    }

    public void SetReqNumber(int reqNumber)
    {
        reqNumberText.Text = $"{reqNumber}";
        haveNumberText.Color = haveNumber < reqNumber ? lackingColor : Color.White;
    }
}
