/*
 * Works the trade panel as a player would, by choosing goods, moving the slider and pressing sell
 * or buy, and compares money, hold and storage before and after. The constructor lays out the
 * panel, loads the hold and opens the trade with a stub trader. Each test then selects through
 * Choose before it clicks, because the centre trades whatever is selected there.
 */
using Veltarra.Content.Scenes;
using Veltarra.Content.Theme;

namespace Veltarra.Tests.Game;

public sealed class ResourceTradeTests : IDisposable
{
    private readonly TestGame game = Playthrough.Start();
    private readonly ResourceTradePanel panel = new()
    {
        leftGoodsList = Kit.GoodsList("Cargo hold", "Cargo_HoldEmpty"),
        rightGoodsList = Kit.GoodsList("Cargo_Stock", "Cargo_StockEmpty"),
        panelCenter = Kit.TradeCenter("Cargo_Unload", "Cargo_Load"),
    };

    public ResourceTradeTests()
    {
        Kit.Row(panel.leftGoodsList, panel.panelCenter, panel.rightGoodsList).With(panel);
        Stage.Add(Roots.Interface("Trade", CanvasOrder.SceneWindows, panel));
        // The hold is loaded before the panel opens, so that the left list has these goods to
        // offer.
        Player.Ship.AddItemToHold("IronOre", 9);
        Player.Ship.AddItemToHold("Ice", 1);
        panel.ShowStorePanel(new Trader());
    }

    private TradePanelCenter Center => panel.panelCenter;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sale_pays_and_keeps_the_rest_selected_and_what_is_not_wanted_cannot_be_sold()
    {
        // Tuple elements are evaluated from left to right, so the money is read first. Choose also
        // makes the selection that ClickSell then uses.
        var (money, price) = (GameManager.GameInfo.money, Choose(panel.leftGoodsList, "IronOre", 7).price);
        Center.ClickSell();
        // Of 9 ore 7 are sold at three times the price, which leaves 2 in the hold and 2 in the
        // selection.
        Assert.Equal(
            (money + 7 * 3 * price, 2, 2),
            (GameManager.GameInfo.money, Player.Ship.CheckItemCount("IronOre"), Center.goodInfo?.num)
        );

        // Ice lies in the hold but is missing from the trader's buying list, so selecting it must
        // leave the centre empty.
        Choose(panel.leftGoodsList, "Ice", 1);
        Assert.Null(Center.goodInfo);
        Assert.True(Center.notTradingText!.IsActive);
    }

    [Theory]
    [InlineData("Silica", 2, 0)]
    [InlineData("RepairKit", 0, 2)]
    public void A_purchase_goes_into_the_hold_unless_it_is_a_tool(string key, int inHold, int inStorage)
    {
        GameManager.GameInfo.money = 10_000;
        // Storage is compared as a difference, so whatever the new game already owns does not
        // count.
        var owned = Player.Owned(key);
        var price = Choose(panel.rightGoodsList, key, 2).price;
        Center.ClickBuy();

        Assert.Equal(
            (10_000 - 2 * price, inHold, inStorage),
            (GameManager.GameInfo.money, Player.Ship.CheckItemCount(key), Player.Owned(key) - owned)
        );
    }

    private ItemData Choose(GoodsListPanel list, string key, int amount)
    {
        var item = AssetStore.Get<ItemData>(key);
        list.SelectButtonByItemData(item);
        Center.sliderRedrawer.thisSlider.Value = amount;
        return item;
    }

    private sealed class Trader : IProductable
    {
        /// <summary>
        /// The last argument is the price factor that the tests reckon with: 1 for these goods, 3
        /// for the ore below.
        /// </summary>
        public List<NPCGoodSaveData> GetListOfSellItems() => [new("Silica", 0, true, 1), new("RepairKit", 0, true, 1)];

        public List<NPCGoodSaveData> GetListOfBuyItems() => [new("IronOre", 0, true, 3)];

        public void AddItemOnSell(string itemKey, int count) { }

        public void TakeItemOnSell(string itemKey, int count) { }
    }
}
