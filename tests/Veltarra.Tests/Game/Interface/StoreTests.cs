/*
 * Tests the store: two goods lists with the trade panel between them, and also small cells and the
 * double-click detector. The constructor shows the three panels in one window and gives the centre
 * a ship. Tests then put a good into the centre as a sale or a purchase, move the slider, click,
 * and look at what the callbacks were told. The callbacks here only record, so the player's goods
 * and money do not change through a deal.
 */
using Veltarra.Content.Theme;
using Veltarra.Tests.Content;
using Veltarra.Tests.Journeys.Driver;

namespace Veltarra.Tests.Game.Interface;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// Must stay the first field: initialisers run from top to bottom, and those for the ship and
    /// the ore need the game that this one starts.
    /// </summary>
    private readonly KitBench bench = KitBench.InTheGame();
    private readonly GoodsListPanel hold = Kit.GoodsList("Cargo hold", "Store_SelectGood");
    private readonly GoodsListPanel trader = Kit.GoodsList("Store_Price", "Store_SelectGood");
    private readonly TradePanelCenter center = Kit.TradeCenter("Store_Total", "Store_Price");
    private readonly ShipSaveData ship = GameManager.GameInfo.CurrentShip!;
    private readonly ItemData ore = ItemStorage.GetItemDataByKey("IronOre")!;

    public StoreTests()
    {
        bench.Show(Kit.LargeWindow("Cargo hold", () => { }, Kit.Panes(hold.Grow(), center.Grow(), trader.Grow())));
        center.SetShip(ship);
    }

    private Slider Slider => center.sliderRedrawer.thisSlider;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Selling_reports_each_amount_and_empties_the_centre_with_the_last_piece()
    {
        List<(int Price, int Count)> sold = [];
        center.OnClickSell = good => sold.Add((good.price, good.num));
        center.SetSellState(new TradeingGoodInfo(ore, 12, 7));

        Slider.Value = 4;
        Assert.Equal("48$", center.totalPriceText.Text);
        bench.Click(center.sellButton);
        // Four of seven are sold, so three remain: the slider's end moves to 3, its value returns
        // to 1, and the total is the price of one piece.
        Assert.Equal((1, 3, "12$"), (Slider.Value, Slider.Max, center.totalPriceText.Text));

        Slider.Value = 3;
        // This sells all that is left, which must clear the good and hide the button and the
        // slider.
        bench.Click(center.sellButton);
        Assert.Equal([(12, 4), (12, 3)], sold);
        Assert.Equal((null, false, false), (center.goodInfo, center.sellButton.IsVisible, Slider.IsVisible));
    }

    [Fact]
    public void A_deal_survives_a_screen_that_empties_the_centre_while_it_is_reported()
    {
        // The centre is emptied in the middle of its own sell click, so whatever the click still
        // does afterwards has to cope with a good that is already gone.
        center.OnClickSell = _ => center.SetEmptyState(true);
        center.SetSellState(new TradeingGoodInfo(ore, 12, 7));

        bench.Click(center.sellButton);

        Assert.Null(center.goodInfo);
    }

    [Fact]
    public void Buying_needs_money_room_and_a_ship()
    {
        var bought = 0;
        center.OnClickBuy = good => bought += good.num;
        // One short of ten pieces at 10 each: at 10 the total turns red and the click buys
        // nothing, while 9 cost 90 and go through.
        GameManager.GameInfo.money = 99;
        center.SetBuyState(new TradeingGoodInfo(ore, 10, 20));

        Slider.Value = 10;
        Assert.Equal(new Color(1, 0, 0), center.totalPriceText.Color);
        bench.Click(center.buyButton);
        Slider.Value = 9;
        bench.Click(center.buyButton);
        Assert.Equal(9, bought);

        // Fills the hold to the last place, so that no money or slider setting could make a
        // purchase possible.
        ship.AddItemToHold(ore, ship.GetFreePlaceInHold());
        center.SetBuyState(new TradeingGoodInfo(ore, 10, 20));
        Assert.Equal(
            (true, false, ""),
            (center.holdIsFullText.IsActive, center.buyButton.IsVisible, center.priceText.Text)
        );

        // With no ship the price stays visible, unlike with a full hold, where it is blank.
        center.SetShip(null);
        center.SetBuyState(new TradeingGoodInfo(ore, 10, 20));
        Assert.Equal(
            (true, false, "10$"),
            (center.needSelectShipText.IsActive, center.buyButton.IsVisible, center.priceText.Text)
        );
    }

    [Fact]
    public void Lists_price_what_is_traded_and_drop_rows_and_selection_that_are_gone()
    {
        // The last number multiplies the base price, so ore shows double price and its count of 5.
        // Provisions, with the flag set, show a price but no count.
        NPCGoodSaveData[] goods = [new("IronOre", 5, false, 2), new("Provisions", 0, true, 1)];
        ItemSaveData[] stacks = [new("IronOre", 7), new("Ice", 3), new("Provisions", 2)];
        // Selecting a row fills the centre, which is how the test sees that SelectButtonByItemData
        // reports its choice like a click.
        hold.OnSelectButton = item => center.SetSellState(new TradeingGoodInfo(item, 2 * item.price, 7));

        trader.RedrawList(goods);
        hold.RedrawListTyped(stacks, goods);
        hold.SelectButtonByItemData(ore);
        bench.Game.RunFrames();

        Assert.Equal([$"{2 * ore.price}$\n5", $"{goods[1].Price}$"], Numbers(trader));
        // In the hold just the ore gets a price. Ice, which the trader does not list, and
        // Provisions show their count alone.
        Assert.Equal([$"{2 * ore.price}$\n7", "3", "2"], Numbers(hold));
        Assert.Same(ore, center.goodInfo?.itemData);
        LayoutCheck.Verify("store");

        // The range keeps just the ice, so the selected ore loses its row and must lose the
        // selection too. No frame runs before the check, so old rows have to leave the list at
        // once.
        hold.RedrawList(stacks[1..2]);
        hold.SceneObject.SetActive(false);
        Assert.Equal(["3"], Numbers(hold));
        Assert.False(hold.HaveSelectedButton);
    }

    [Fact]
    public void A_needed_item_shows_the_stock_only_while_it_falls_short_and_a_click_asks_about_it()
    {
        var cell = Kit.NeedCell();
        bench.Show(
            Kit.Dialog("Cargo hold", null, Kit.Row(cell, Kit.CountCell().Init(ore, 1200, false), Kit.ItemCell()))
        );
        ItemBatchWithData? asked = null;
        // Plain assignment replaces earlier listeners, so the click reaches this one alone and
        // opens no popup of the game.
        EventManager.OnShowItemPopupWithCallback = (batch, _, _) => asked = batch;
        var owned = GameManager.Current.CheckItemCount(ore);

        // Having exactly as many as needed is enough, so the stock is hidden; with one more needed
        // it appears.
        Assert.False(cell.Init(ore, owned, null).currentNumberText.IsVisible);
        Assert.True(cell.Init(ore, owned + 1, null).currentNumberText.IsVisible);
        bench.Click(cell);

        // The question carries the whole number needed, not the one piece that is missing.
        Assert.Equal(owned + 1, asked?.count);
    }

    [Fact]
    public void A_double_click_is_two_presses_within_the_delay_and_a_third_starts_anew()
    {
        var doubles = 0;
        var detector = bench.Show(Kit.Blocker().With(new DoubleClickUiDetecor()));
        detector.OnDoubleClick.Bind(() => doubles++);

        // Clicks one and two make a pair, and the third opens a new one. After a second's wait the
        // fourth comes too late to complete it, so the count stays at 1.
        for (var click = 0; click < 3; click++)
            bench.Click(detector);
        bench.Game.RunSeconds(1);
        bench.Click(detector);

        Assert.Equal(1, doubles);
    }

    /// <summary>
    /// A row's price and count stand in one text, parted by a line break, so a single string covers
    /// both.
    /// </summary>
    private static IEnumerable<string> Numbers(GoodsListPanel list) =>
        list.SceneObject.GetAllInChildren<ButtonGood>().Select(row => row.goodNumberText.Text);
}
