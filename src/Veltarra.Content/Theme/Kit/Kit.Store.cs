/*
 * Builds the two pieces of a store screen: a pooled list of goods and the trade pane that goes
 * between such lists. Both methods make the visible elements first, hand them to a rules component
 * through its fields, and return that component. TradeCenter also hooks the component's Redrawn
 * event to refresh what it has no field for. GoodRow supplies the row that GoodsList passes to its
 * pool as the prefab.
 */
namespace Veltarra.Content.Theme;

public static partial class Kit
{
    /// <summary>One side of a store screen, under its heading.</summary>
    /// <param name="trades">Marks the items that cannot be sold.</param>
    public static GoodsListPanel GoodsList(string headingKey, string emptyKey, bool trades = true)
    {
        var list = List(emptyKey);
        // buttonsContent is the list's inner content, whereas owner is the outer column, so that
        // heading and list belong to one piece.
        return Pooled(
            list,
            Template.Of("Good", () => GoodRow(trades)),
            (home, row) => new PoolPredefinedGoodButtons { container = home, poolPrefab = row },
            pool => new GoodsListPanel { _pool = pool, buttonsContent = list.Content },
            owner: Column(Heading(headingKey), list).Spaced(Space.Small).Named(headingKey)
        );
    }

    /// <summary>The middle of a store screen: the ship, the selected good, the amount and the deal.</summary>
    /// <param name="priced">False where goods move for free, which hides the prices.</param>
    public static TradePanelCenter TradeCenter(string sellKey, string buyKey, bool priced = true)
    {
        // Made ahead of the initializer because both are used twice: as fields of the center and
        // as children of the row behind shipInfoPanel.
        var (shipIcon, holdText) = (Icon(size: Sizes.Control), Paragraph().Bold());
        var center = new TradePanelCenter
        {
            shipIcon = shipIcon,
            holdText = holdText,
            shipInfoPanel = Row(shipIcon, holdText).Justified(Align.Center).SceneObject,
            needSelectShipText = Notice("Store_SelectShip", Palette.Amber).Hidden().Whole,
            notTradingText = Notice("Store_NotTrading", Palette.Amber).Hidden().Whole,
            holdIsFullText = Notice("Store_HoldIsFull", Palette.Bad, Icons.Warning).Hidden().Whole,
            goodsNameText = Paragraph().Large().Centered(),
            goodsDescriptionText = Paragraph().Small().Muted().Centered(),
            priceText = Stat("Store_Price").Tinted(Palette.Money),
            totalPriceText = Stat("Store_Total").Large(),
            sliderRedrawer = AmountSlider().Hidden(),
            sellButton = Primary(sellKey).Hidden(),
            buyButton = Primary(buyKey).Hidden(),
        };
        center.sliderRedrawer.thisSlider.Changed.Bind(_ => center.RedrowTotalPrice());

        var picture = IconCell(size: Sizes.LargeCell).Hidden();
        var hint = Text("Store_SelectGood").Muted().Centered();
        // The center has no field for picture or hint, so this handler keeps them in step with
        // goodInfo. With no good selected the picture goes and the hint appears, unless the
        // not-trading notice is already up.
        center.Redrawn += () =>
        {
            picture.Sprite = center.goodInfo?.itemData.Data.icon;
            picture.Whole.SetActive(center.goodInfo is not null);
            hint.Whole.SetActive(center.goodInfo is null && !center.notTradingText.IsActiveSelf);
            // An empty text hides the whole line, its name included. When priced is false the line
            // stays hidden even if a price has been written to it.
            center.priceText.Whole.SetActive(priced && center.priceText.Text != "");
            center.totalPriceText.Whole.SetActive(priced && center.totalPriceText.Text != "");
        };

        // Both price lines start hidden and wait for the first Redrawn. With puts the center on
        // the card and returns it, so the caller holds the rules component, not the card.
        return Card(
                center.shipInfoPanel,
                center.needSelectShipText,
                Divider(),
                Scroll(picture, center.goodsNameText, center.goodsDescriptionText, hint, center.notTradingText),
                center.holdIsFullText,
                center.priceText.Hidden(),
                center.sliderRedrawer,
                center.totalPriceText.Hidden(),
                center.sellButton.OnClick(center.ClickSell),
                center.buyButton.OnClick(center.ClickBuy)
            )
            .With(center);
    }

    private static ButtonGood GoodRow(bool trades)
    {
        var row = new ButtonGood
        {
            bodyImage = Highlight(),
            icon = ItemCell(),
            goodNameText = Paragraph(),
            goodNumberText = Value().AtRight(),
            isTradeButton = trades,
        };
        // The growing name takes the spare width and may wrap, which keeps the one-line number at
        // the right edge.
        return ListRow(row, row.icon, row.goodNameText.Grow(), row.goodNumberText);
    }
}
