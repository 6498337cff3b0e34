/*
 * Binds the gauges and item buttons to one ship at a time. SetShip lets go of the previous ship,
 * subscribes to the new one's engine, generator and cruise events, then pushes the current values
 * once; after that the events keep the gauges moving. Global events, held only while the panel is
 * enabled, lock the item buttons while the ship panel is open, refresh the fuel and report cruise
 * engine errors.
 */
namespace Veltarra.Game.Areas;

/// <summary>The gauges and buttons along the foot of the flight view. They follow whichever ship is flying.</summary>
public sealed class PanelMissionDown : Component
{
    public required ButtonShipMissionDown shipButton;
    public required Template<ShipItemButton> shipItemButtonPrefab;
    public required UiRect shipItemButtonsContent;
    public required Group shipItemButtonsCanvasGroup;
    public required Button cruiseEngineButton;
    public required UIWorkingVisualizerCirkled cruiseEngineButtonWV;
    public required SceneObject buttonEscapeRoad;
    public required CustomUiBar boostEngineBar;
    public required CustomUiBar fuelBar;
    public SceneObject? lootMarker;
    public required JustPulsationWitnTimer _fuelBarPulsation;
    public required JustPulsationWitnTimer _cruiseEnginePulsation;

    private readonly List<ShipItemButton> shipItemButtons = [];
    private PlayersShipController? _player;
    /// <summary>
    /// Null until the first SetShip. Redraw then shows an empty fuel bar and ClickEquipment does
    /// nothing.
    /// </summary>
    private ShipController? ship;

    public void SetShip(PlayersShipController player)
    {
        // Has to run before the fields are overwritten, because it unsubscribes through them. It
        // also lets the same player be set twice without doubling the handlers.
        ReleaseShip();
        (_player, ship) = (player, player.shipController);
        player.OnCruiseSwitched += ShowCruise;
        ship.engine.OnChangeCharge += boostEngineBar.SetValue;
        ship.engine.OnChangeFuelAmountNormalized += fuelBar.SetValue;
        ship.engine.OnEmptyFuel += ShowEmptyFuel;
        ship.Generator.OnEnergyChangedNormalized += shipButton.SetEnergySliderValue;

        // Subscribing delivers no value by itself, so fuel and energy are written here rather than
        // left showing the previous ship until the next change.
        Redraw();
        shipButton.SetEnergySliderValue(ship.Generator.GetEnergyNormalized());
        shipButton.SetNewShip(ship.ShipData);
        RedrowShipItemButtons(ship);
        EnableItemButtons();
        cruiseEngineButton.Interactable = ship.engine.HaveCruiseEngine;
    }

    /// <summary>One button for each additional slot, empty ones too.</summary>
    public void RedrowShipItemButtons(ShipController ship)
    {
        var items = ship.ShipItems;
        // Buttons are reused and their number only grows. Going from a ship with three slots to
        // one with two leaves the third button hidden and given null, which also clears its press
        // handler.
        while (shipItemButtons.Count < items.Count)
            shipItemButtons.Add(shipItemButtonPrefab.Instantiate(shipItemButtonsContent.SceneObject));

        for (var i = 0; i < shipItemButtons.Count; i++)
        {
            shipItemButtons[i].SceneObject.SetActive(i < items.Count);
            shipItemButtons[i].SetNewInfo(i < items.Count ? items[i] : null);
        }
    }

    /// <summary>For when fuel may have been bought.</summary>
    public void Redraw() => fuelBar.SetValue(ship?.engine.GetFuelAmountNormalized() ?? 0);

    public void ClickEquipment()
    {
        // The pattern fails for a missing ship as well as for a dead one.
        if (ship is { shipHealth.isDead: false })
            MissionManager.Current.ShowEquipmentPanel();
    }

    public void SwitchLootMarker(bool isShown) => lootMarker?.SetActive(isShown);

    protected override void OnEnabled()
    {
        EventManager.OnShowShipPanelInSpace += DisableItemButtons;
        EventManager.OnHideShipPanelInSpace += EnableItemButtons;
        EventManager.OnHideNpcStationPanel += Redraw;
        EventManager.OnClickReturnedByCruiseEngine += ShowCruiseError;
    }

    protected override void OnDisabled()
    {
        EventManager.OnShowShipPanelInSpace -= DisableItemButtons;
        EventManager.OnHideShipPanelInSpace -= EnableItemButtons;
        EventManager.OnHideNpcStationPanel -= Redraw;
        EventManager.OnClickReturnedByCruiseEngine -= ShowCruiseError;
    }

    /// <summary>
    /// The ship is released on destruction, not on disabling, so the gauges stay current while the
    /// panel is hidden.
    /// </summary>
    protected override void OnDestroyed() => ReleaseShip();

    private static void ShowError(JustPulsation culprit)
    {
        GeneralAudioManager.instance?.PlayErrorActivate();
        culprit.Switch(true);
    }

    private void ReleaseShip()
    {
        _player?.OnCruiseSwitched -= ShowCruise;
        // Nothing was subscribed before the first SetShip. The fields are not cleared afterwards,
        // which does no harm, since removing an absent handler has no effect.
        if (ship is null)
            return;

        ship.engine.OnChangeCharge -= boostEngineBar.SetValue;
        ship.engine.OnChangeFuelAmountNormalized -= fuelBar.SetValue;
        ship.engine.OnEmptyFuel -= ShowEmptyFuel;
        ship.Generator.OnEnergyChangedNormalized -= shipButton.SetEnergySliderValue;
    }

    private void ShowCruise(bool isOn)
    {
        if (isOn)
            cruiseEngineButtonWV.Play();
        else
            cruiseEngineButtonWV.Stop();
    }

    private void ShowEmptyFuel() => ShowError(_fuelBarPulsation);

    private void ShowCruiseError() => ShowError(_cruiseEnginePulsation);

    private void EnableItemButtons() => shipItemButtonsCanvasGroup.Interactable = true;

    private void DisableItemButtons() => shipItemButtonsCanvasGroup.Interactable = false;
}
