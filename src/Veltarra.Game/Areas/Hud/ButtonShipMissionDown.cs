namespace Veltarra.Game.Areas;

/// <summary>The flying ship's picture, with its hull, energy and hold.</summary>
public sealed class ButtonShipMissionDown : Component
{
    public required CustomUiBar energySlider;
    public required ChangeableMaterialImage iconImage;
    public required CustomUiBar healthSlider;
    public required CustomUiBar holdSlider;

    public void SetNewShip(ShipData ship) => iconImage.Image.Sprite = ship.icon;

    public void SetEnergySliderValue(float share) => energySlider.SetValue(share);

    protected override void OnFrame()
    {
        var ship = MissionManager.Current.player.shipController;

        // A wreck's record already holds the hull that it will have at home.
        healthSlider.SetValue(ship.SaveData.isDead ? 0 : ship.shipHealth.CurHealth / ship.shipHealth.MaxHealth);
        holdSlider.SetValue(ship.SaveData.GetHoldPlaceFactor());
    }
}
