/*
 * Redraws a warning icon whenever the watched ship reports a changed stat. Init and the enable and
 * disable hooks all go through SwitchSubscrybe, which keeps at most one subscription and ends with
 * a redraw. Subclasses supply only the icon and the share left, where 1 means full.
 */
namespace Veltarra.Game.Interface;

/// <summary>A warning icon that shows while something of a ship is below half, and turns critical below a fifth.</summary>
public abstract class LowStatMarker : Component
{
    private const float MultiplierToPercent = 100;
    private const float WarningBelow = 50;
    private const float CriticalBelow = 20;

    public required Color _criticalWarning;
    public required Color _warning;

    private ShipSaveData? _shipSaveData;
    private bool subscribed;

    private protected abstract Image Icon { get; }

    public void Init(ShipSaveData? ship)
    {
        // Must come before the ship is replaced, or Redraw would stay attached to the old one.
        SwitchSubscrybe(false);
        _shipSaveData = ship;
        if (SceneObject.IsActive)
            SwitchSubscrybe(true);
    }

    private protected abstract float ShareLeft(ShipSaveData ship);

    protected override void OnEnabled()
    {
        SwitchSubscrybe(true);
        EventManager.OnShipChoosed += Init;
    }

    protected override void OnDisabled()
    {
        EventManager.OnShipChoosed -= Init;
        SwitchSubscrybe(false);
    }

    private void SwitchSubscrybe(bool isOn)
    {
        if (subscribed)
            _shipSaveData?.OnShipStatChanged -= Redraw;

        subscribed = isOn && _shipSaveData is not null;
        if (subscribed)
            _shipSaveData?.OnShipStatChanged += Redraw;

        Redraw();
    }

    private void Redraw()
    {
        // Without a subscription or a ship the share counts as 1, so the icon hides. A share of
        // 0.15 gives 15, critical; exactly 20 is still a plain warning, and exactly 50 shows
        // nothing.
        var percent =
            (subscribed && _shipSaveData is { HaveShip: true } ship ? ShareLeft(ship) : 1) * MultiplierToPercent;
        Icon.Color = percent < CriticalBelow ? _criticalWarning : _warning;
        Icon.SceneObject.SetActive(percent < WarningBelow);
    }
}
