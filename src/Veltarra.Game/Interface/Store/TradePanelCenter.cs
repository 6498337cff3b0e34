/*
 * Redraws the centre of a store screen from three pieces of state: the good, the ship and the
 * mode. Entering a mode stores the good and calls Redraw, which works out whether a deal is
 * possible and, if so, sets the slider back to one unit. A click on sell or buy takes the chosen
 * amount off the held good and reports it to the callback, whose listener does the moving. The
 * panel then redraws with what is left, or empties itself when nothing is.
 */
using System.Diagnostics.CodeAnalysis;

namespace Veltarra.Game.Interface;

/// <summary>Shows the selected good, lets the player choose an amount, and reports the deal. It moves nothing itself.</summary>
public sealed class TradePanelCenter : Component
{
    public required SceneObject shipInfoPanel;
    public SceneObject? notTradingText;
    public required Label goodsNameText;
    public required Label goodsDescriptionText;
    public required Label priceText;
    public required Label totalPriceText;
    public required SliderValueRedrawer sliderRedrawer;
    public required Button sellButton;
    public required Button buyButton;
    public required Image shipIcon;
    public required Label holdText;
    public required SceneObject needSelectShipText;
    public required SceneObject holdIsFullText;

    public TradeingGoodInfo? goodInfo;
    public Action<TradeingGoodInfo>? OnClickSell;
    public Action<TradeingGoodInfo>? OnClickBuy;

    private ShipSaveData? shipInfo;
    private TradeCenterState curState;

    /// <summary>For the parts of the screen that only dress the good, such as its picture.</summary>
    public event Action? Redrawn;

    /// <summary>
    /// The attribute lets code behind this check read shipInfo without a null test. A ship with an
    /// empty key counts as no ship.
    /// </summary>
    [MemberNotNullWhen(true, nameof(shipInfo))]
    public bool HaveShipInfo => !string.IsNullOrEmpty(shipInfo?.key);

    private Slider Slider => sliderRedrawer.thisSlider;

    /// <summary>Wide enough for any amount at any price.</summary>
    private double TotalPrice => (double)Slider.Value * (goodInfo?.price ?? 0);

    /// <summary>
    /// Refreshes the ship's block alone; the buttons and the notice of a full hold are worked out
    /// in Redraw.
    /// </summary>
    public void SetShip(ShipSaveData? ship)
    {
        shipInfo = ship;
        RedrawShip();
    }

    public void SetEmptyState(bool showNotTrading) => Enter(TradeCenterState.empty, null, showNotTrading);

    public void SetSellState(TradeingGoodInfo good) => Enter(TradeCenterState.sell, good);

    public void SetBuyState(TradeingGoodInfo good) => Enter(TradeCenterState.buy, good);

    public void ClickSell() => Deal(OnClickSell);

    public void ClickBuy() => Deal(OnClickBuy);

    public void RedrowTotalPrice()
    {
        totalPriceText.Text = goodInfo is null ? "" : $"{TotalPrice}$";
        CheckCanBuy();
    }

    private void Enter(TradeCenterState state, TradeingGoodInfo? good, bool showNotTrading = false)
    {
        notTradingText?.SetActive(showNotTrading);
        (curState, goodInfo) = (state, good);
        Redraw();
    }

    private void Deal(Action<TradeingGoodInfo>? report)
    {
        if (goodInfo is null)
            return;

        var amount = Scalar.RoundToInt(Slider.Value);
        // Lowers the count in the caller's own object, and does so before the report, because the
        // listener may replace goodInfo and the amount would then come off the wrong good. With 10
        // held and the slider at 4, 6 remain and 4 are reported.
        goodInfo.num -= amount;
        report?.Invoke(new TradeingGoodInfo(goodInfo.itemData, goodInfo.price, amount));

        // The listener may have put another good here, or none.
        if (goodInfo is { num: > 0 })
            Redraw();
        else
            SetEmptyState(false);
    }

    private void Redraw()
    {
        var buying = curState == TradeCenterState.buy;
        // Without a ship the hold is not called full; RedrawShip shows needSelectShipText for that
        // case.
        var holdIsFull = buying && HaveShipInfo && shipInfo.GetFreePlaceInHold() <= 0;
        // Selling needs only a good, while buying also needs a ship with room in its hold.
        var canDeal = goodInfo is not null && (!buying || (HaveShipInfo && !holdIsFull));

        RedrawShip();
        holdIsFullText.SetActive(holdIsFull);
        goodsNameText.Text = goodInfo?.itemData.ItemName ?? "";
        goodsDescriptionText.Text = goodInfo?.itemData.Description ?? "";
        priceText.Text = goodInfo is null || holdIsFull ? "" : $"{goodInfo.price}$";
        // Cleared ahead of ResetSlider, so that text written in answer to the slider's change is
        // not wiped again.
        totalPriceText.Text = "";
        totalPriceText.Color = Color.White;
        sellButton.SceneObject.SetActive(canDeal && !buying);
        buyButton.SceneObject.SetActive(canDeal && buying);
        sliderRedrawer.SceneObject.SetActive(canDeal);
        if (canDeal)
            ResetSlider(goodInfo!.num);
        Redrawn?.Invoke();
    }

    private void RedrawShip()
    {
        shipInfoPanel.SetActive(HaveShipInfo);
        needSelectShipText.SetActive(!HaveShipInfo);
        if (!HaveShipInfo)
            return;

        shipIcon.Sprite = shipInfo.GetShipData()?.icon;
        holdText.Text =
            $"{LocalizationManager.Localize("Cargo hold")}: {shipInfo.CheckHoldAmount()} / {shipInfo.MaxHold}";
    }

    /// <summary>
    /// With 8 available the slider runs from 1 to 8 and starts at 1.
    /// </summary>
    private void ResetSlider(int available)
    {
        Slider.Min = 1;
        Slider.Max = available;
        Slider.SetSilently(1);

        // Raised by hand, so that the labels redraw even when the value was 1 already.
        Slider.Changed.Invoke(1);
    }

    private void CheckCanBuy()
    {
        if (goodInfo is null)
        {
            buyButton.Interactable = false;
            return;
        }

        // Money limits buying only. At a price of 30, 7 units cost 210, so a purse of 209 disables
        // the button and turns the total red.
        var tooDear = curState == TradeCenterState.buy && GameManager.GameInfo.money < Math.Round(TotalPrice);
        buyButton.Interactable = !tooDear;
        totalPriceText.Color = tooDear ? new Color(1, 0, 0) : Color.White;
    }
}
