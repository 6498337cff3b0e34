/*
 * Writes a ship's numbers into labels and keeps them current while enabled. The ship comes in
 * through SetSaveData, called directly or by the event for a newly chosen ship, and its own change
 * event then triggers Redraw. At most one ship is listened to, since a change of ship first drops
 * the old subscription.
 */
namespace Veltarra.Game.Ships;

/// <summary>The numbers of whichever ship was last given to it or chosen.</summary>
public sealed class ShipStatsPanel : Component
{
    public required ShipStatUI textClass;
    public required ShipStatUI textStamina;
    public required ShipStatUI textStorage;
    public required ShipStatUI textAttackDamage;
    public required ShipStatUI textMiningDamage;
    public required ShipStatUI priceValue;
    public required ShipStatUI fuelValue;

    private ShipSaveData? _shipSaveData;

    /// <summary>For gauges beside the numbers.</summary>
    public event Action<ShipSaveData>? Redrawn;

    public void SetSaveData(ShipSaveData? ship)
    {
        // Must come before the field changes, or the handler would stay on the old ship.
        SwitchSubscrybe(false);
        _shipSaveData = ship;
        // An inactive panel takes the ship without listening to it; OnEnabled subscribes later.
        SwitchSubscrybe(SceneObject.IsActive);
        Redraw();
    }

    public void Redraw()
    {
        // Without a ship the old texts stay and Redrawn is not raised.
        if (_shipSaveData is not { HaveShip: true } ship)
            return;

        // Read first, because it cuts the hull down to a maximum that has shrunk.
        var maxHealth = ship.MaxHealth;
        textClass.ValueText.Text = ShipCommonSettings.GetLocalizationShipClass(ship.Type.shipClass) ?? "";
        textStamina.ValueText.Text = $"{ship.currentHealth:0}/{maxHealth}";
        textStorage.ValueText.Text = $"{ship.CheckHoldAmount()}/{ship.MaxHold}";
        textAttackDamage.ValueText.Text = $"{ship.GetTotalDamage(DamageType.combat):0.##}";
        textMiningDamage.ValueText.Text = $"{ship.GetTotalDamage(DamageType.mining):0.##}";
        priceValue.ValueText.Text = $"{ship.GetSellPrice()}";
        fuelValue.ValueText.Text = $"{ship.FuelForUI:0}/{ship.MaxFuel}";
        Redrawn?.Invoke(ship);
    }

    protected override void OnEnabled()
    {
        EventManager.OnShipChoosed += SetSaveData;
        // Passing the same ship again subscribes to it and catches up on changes made while
        // disabled.
        SetSaveData(_shipSaveData);
    }

    protected override void OnDisabled()
    {
        EventManager.OnShipChoosed -= SetSaveData;
        SwitchSubscrybe(false);
    }

    private void SwitchSubscrybe(bool isOn)
    {
        if (isOn)
            _shipSaveData?.OnShipStatChanged += Redraw;
        else
            _shipSaveData?.OnShipStatChanged -= Redraw;
    }
}
