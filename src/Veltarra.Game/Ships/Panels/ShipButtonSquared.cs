/*
 * Shows one ship as a clickable entry. Init stores the click action and the ship before it calls
 * Redraw, which reads the ship through a property that throws while none is set. Call Redraw again
 * after the ship changes, as nothing here listens for that.
 */
namespace Veltarra.Game.Ships;

/// <summary>A ship in a list of ships: its picture, hull and hold.</summary>
public class ShipButtonSquared : TintedButton<ShipButtonSquared>
{
    /// <summary>In hull points: what is shown as 0.</summary>
    private const float WreckedBelow = 0.5f;

    public required ChangeableMaterialImage iconImage;
    public required Slider staminaSlider;
    public required Slider holdSlider;

    protected ShipSaveData? shipSaveData;

    public ShipSaveData ShipSaveData => shipSaveData ?? throw new InvalidOperationException($"{this} has no ship yet.");

    public ShipButtonSquared Init(Action<ShipButtonSquared> clickAction, ShipSaveData ship)
    {
        (OnClickAction, shipSaveData) = (clickAction, ship);
        Redraw();
        return this;
    }

    public virtual void Redraw()
    {
        var ship = ShipSaveData;
        iconImage.Image.Sprite = ship.Type.icon;
        iconImage.ApplyMaterial(ship.currentHealth < WreckedBelow);
        // A fraction: 30 of 120 hull points give 0.25.
        staminaSlider.Value = ship.currentHealth / ship.MaxHealth;
        holdSlider.SetSilently(ship.GetHoldPlaceFactor());
    }
}
