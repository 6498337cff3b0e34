/*
 * Builds three trading interfaces, each as a hidden node with its controlling component attached.
 * Market is used on its own and again inside FreeTrader, with the close action as the difference.
 * Shipyard joins a ShipBay, a list of offers and a centre with figures and buy buttons under one
 * ShipsShop. OfferRow is the template for its list, and Deal makes its buy buttons.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The market, the shipyard, and the panel of a free trader.</summary>
public static class TradeScreens
{
    /// <summary>
    /// The caller decides what closing means, since the panel is used under different owners.
    /// </summary>
    public static ResourceTradePanel Market(Action onClose)
    {
        var panel = new ResourceTradePanel
        {
            leftGoodsList = Kit.GoodsList("Cargo hold", "Cargo_HoldEmpty"),
            rightGoodsList = Kit.GoodsList("Trade_OnSale", "Trade_NothingOnSale"),
            panelCenter = Kit.TradeCenter("Sell", "Trade_Buy"),
        };
        var panes = Kit.Panes(panel.leftGoodsList.Grow(), panel.panelCenter.Grow(), panel.rightGoodsList.Grow());
        return Kit.LargeWindow("Trade_Market", onClose, panes.Grow()).Marked(Icons.Trade).Hidden().With(panel);
    }

    public static NPCTraderPanel FreeTrader()
    {
        // Both close actions look up the trader's panel through MissionManager.Current when
        // pressed, as the panel being created here cannot be named inside its own initializer.
        var panel = new NPCTraderPanel
        {
            _shipPanel = ShipScreens.AtTrader(() => MissionManager.Current.npcTraderPanel.CloseEquipmentTrader()),
            _recourceTradePanel = Market(() => MissionManager.Current.npcTraderPanel.CloseResourceTrader()),
        };
        return Kit.Sheet("Trader", panel._shipPanel, panel._recourceTradePanel).Hidden().With(panel);
    }

    public static ShipsShop Shipyard()
    {
        // The bay supplies parts to several places: its view and slots to the shop, its name label
        // to the centre, and its warning to the outer sheet.
        var (bay, offers) = (new ShipBay(canSwitch: false), Kit.List("Trade_NoShips"));
        var shop = new ShipsShop
        {
            shopList = offers.With(
                new ShipsShopList
                {
                    buttonPrefab = Template.Of("Ship offer", OfferRow),
                    buttonsContent = offers.Content,
                }
            ),
            renderShipToUI = bay.View,
            shipWindow = bay.Slots,
            selectedSlotInfo = EquipmentCards.Slot().Hidden(),
            yourShipTitle = Kit.Badge(Palette.Accent, "Fleet_YourShip")
                .Pinned(Anchor.TopRight, -Space.Medium, -Space.Medium)
                .Whole,
        };
        // The badge is pinned to the corner of the ship's view, and the shop keeps its node so
        // that it can be shown or hidden.
        bay.View.Holding(shop.yourShipTitle);

        // The centre is assigned after the shop exists, because Deal stores the shop in each
        // button.
        var (keep, tradeIn) = (Deal(shop, "Buy and keep"), Deal(shop, "Buy and trade in"));
        shop.center = new ShipsShopCenter
        {
            nameShipText = bay.Name,
            stats = ShipFigures.Stats(),
            noselectedNotice = Kit.Notice("Trade_PickShip", Palette.Muted).Whole,
            buyButtons = Kit.Column(keep, tradeIn).Spaced(Space.Small).Whole,
            exchangeButton = keep,
            buyButton = tradeIn,
        };

        // A pressed slot's card takes the place of the figures.
        var figures = Kit.Card(Kit.Scroll(shop.center.stats)).Grow();
        // The card and the figures both grow within the same column, so the replaced one must be
        // hidden for the other to take its room.
        shop.selectedSlotInfo.With(new Replaces(figures.Whole));
        var middle = Kit.Column(
                figures,
                shop.selectedSlotInfo.Grow(),
                shop.center.noselectedNotice,
                shop.center.buyButtons
            )
            .Grow();
        // The centre sits on the middle column that it controls, whereas the shop sits on the
        // outer sheet.
        middle.With(shop.center);
        var panes = Kit.Panes(Kit.Column(Kit.Heading("Trade_OnSale"), offers).Wide(400), bay.Slots, middle);
        var window = Kit.LargeWindow("Trade_Shipyard", shop.ClosePanel, panes).Marked(Icons.Ship);
        // The warning is a sibling of the window, not a part of its layout, and comes after it so
        // as to lie on top.
        return Kit.Sheet("Shipyard", window, bay.Warning).Hidden().With(shop);
    }

    /// <summary>
    /// The name and the price are stacked without a gap and take the width that the icon leaves.
    /// </summary>
    private static ShipsShopButton OfferRow()
    {
        var row = new ShipsShopButton
        {
            bodyImage = Kit.Highlight(),
            icon = Kit.Icon(size: Sizes.CountCell),
            nameText = Kit.Paragraph().Bold(),
            priceText = Kit.Value().Tinted(Palette.Money),
        };
        return Kit.ListRow(row, row.icon, Kit.Column(row.nameText, row.priceText).Spaced(0).Grow());
    }

    /// <summary>
    /// The button is made without a text key, and its caption is handed to the deal as actionText,
    /// so the wording is the deal's to set. The name given here only names the node.
    /// </summary>
    private static ShipsShopBuyButton Deal(ShipsShop shop, string name)
    {
        var button = Kit.Button(null).Named(name);
        var deal = button.With(
            new ShipsShopBuyButton
            {
                thisButton = button,
                actionText = button.Caption,
                shipsShop = shop,
            }
        );
        button.OnClick(deal.ClickButton);
        return deal;
    }
}
