/*
 * Prices one way of trading the ship in use for the offer, and sends the deal on for confirmation
 * when clicked. SetGoodData has to run for each new selection, as a click uses the deal stored
 * last.
 */
namespace Veltarra.Game.Ships;

/// <summary>One way to buy the selected offer. It names the price, and any reason why it cannot be had.</summary>
public sealed class ShipsShopBuyButton : Component
{
    public required Button thisButton;
    public required Label actionText;
    public required ShipsShop shipsShop;

    private (ShipSaveData Ship, int Price, bool KeepsOld)? deal;

    public void SetGoodData(ShipSaveData currentShip, ShipSaveData buyingShip, bool saveCurrentShip)
    {
        // Selling takes the old ship's value off, so the price can fall below 0.
        var price = buyingShip.GetBuyPrice() - (saveCurrentShip ? 0 : currentShip.GetSellPrice());
        deal = (buyingShip, price, saveCurrentShip);

        var offer = Offer.Price(saveCurrentShip ? "BuyShip_withSaveOld" : "BuyShip_withSellOld", price);
        // Only the first obstacle is shown. A cargo that exactly fills the new hold still fits.
        var obstacle =
            buyingShip.MaxHold < currentShip.storage.GetItemsAmount() ? "ShipsShop_blockChangeReson_1"
            : saveCurrentShip && GameManager.GameInfo.GetFirstFreeMooring() is null ? "BuyShip_noFreeMooring"
            : null;
        actionText.Text = obstacle is null ? offer.Text : $"{offer.Text}\n{Offer.Refusal(obstacle).Text}";
        thisButton.Interactable = offer.IsOpen && obstacle is null;
    }

    public void ClickButton()
    {
        // Does nothing while no deal has been set.
        if (deal is var (ship, price, keepsOld))
            shipsShop.AskBuyShip(ship, price, keepsOld);
    }
}
