namespace Veltarra.Tests.Journeys.Driver;

public sealed partial class Player
{
    /// <summary>In the open market: sells all of that item that the hold has.</summary>
    public void Sell(string itemKey, Action? beforeTheDeal = null)
    {
        var market = Stage.Find<ResourceTradePanel>()!;
        var name = AssetStore.Get<ItemData>(itemKey).ItemName;
        ClickOn(
            market
                .leftGoodsList.SceneObject.GetAllInChildren<ButtonGood>()
                .First(row => row.goodNameText.Text == name)
                .goodNameText
        );
        Slide("Slider", 1);
        beforeTheDeal?.Invoke();
        ClickOn(market.panelCenter.sellButton);
    }
}
