namespace Veltarra.Game.Ships;

/// <summary>The figures of the selected offer, or of the ship in use, and the two ways to buy.</summary>
public sealed class ShipsShopCenter : Component
{
    public required Label nameShipText;
    public required ShipStatsPanel stats;
    public required SceneObject noselectedNotice;
    public required SceneObject buyButtons;

    /// <summary>Keeps the old ship.</summary>
    public required ShipsShopBuyButton exchangeButton;

    /// <summary>Sells the old ship.</summary>
    public required ShipsShopBuyButton buyButton;

    public void SetGoodData(ShipSaveData currentShip, ShipSaveData? buyingShip)
    {
        noselectedNotice.SetActive(buyingShip is null);
        buyButtons.SetActive(buyingShip is not null);
        stats.SetSaveData(buyingShip ?? currentShip);
        nameShipText.Text = (buyingShip ?? currentShip).Type.NameShip;
        if (buyingShip is null)
            return;

        exchangeButton.SetGoodData(currentShip, buyingShip, saveCurrentShip: true);
        buyButton.SetGoodData(currentShip, buyingShip, saveCurrentShip: false);
    }
}
