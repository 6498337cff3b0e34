/*
 * Draws a ship's picture, hull bar and hold bar from the record given to Init. A null record, or
 * one whose HaveShip is false, hides all three blocks.
 */
namespace Veltarra.Game.Stations;

/// <summary>A small card of a ship: its picture, hull and hold.</summary>
public sealed class ExpeditionShipInformation : Component
{
    public required Image _icon;
    public required SceneObject _health;
    public required SceneObject _cargo;
    public required Slider _healthSlider;
    public required Slider _cargoSlider;

    private ShipSaveData? _shipSaveData;

    public void Init(ShipSaveData? ship)
    {
        _shipSaveData = ship;
        Redraw();
    }

    public bool IsHaveData() => _shipSaveData is { HaveShip: true };

    public void Redraw()
    {
        foreach (var block in (SceneObject[])[_icon.SceneObject, _health, _cargo])
            block.SetActive(IsHaveData());
        // Leaves the picture and sliders at their last values, which stay hidden until a ship is
        // set again.
        if (_shipSaveData is not { HaveShip: true } ship)
            return;

        _icon.Sprite = ship.GetShipData()?.icon;
        // The slider takes the share of full health, not the health points.
        _healthSlider.Value = ship.currentHealth / ship.MaxHealth;
        _cargoSlider.Value = ship.GetHoldPlaceFactor();
    }
}
