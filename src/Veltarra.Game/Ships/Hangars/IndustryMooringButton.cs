/*
 * Draws one berth from its MooringCell and passes clicks on to the station's fleet panel.
 * Initialize has to come first, because redrawing, clicking and swapping read CurrentCell, which
 * throws until a berth is set. Redraw works out the lock from the ship's record, and ClickButton
 * goes by the result of the last Redraw.
 */
namespace Veltarra.Game.Ships;

/// <summary>One berth in the list of hangars. It is locked while its ship is away.</summary>
public sealed class IndustryMooringButton : Component
{
    public required ChangeableMaterialImage _changeMaterial;
    public required SceneObject lockObject;
    public required TextColorPulsation lockTextPulsator;
    public required Label textShipName;
    public required Label textEmptyMooring;
    public required SliderValueRedrawer sliderHealth;
    public required DraggableShipImage imageIcon;
    public required Slider holdSlider;

    private MooringCell? currentCell;

    public MooringCell CurrentCell => currentCell ?? throw new InvalidOperationException($"{this} has no berth yet.");
    public ModuleBase? ParentModule { get; private set; }
    public bool Locked { get; private set; }

    public static void SwapShipSlots(IndustryMooringButton source, IndustryMooringButton target)
    {
        // The ship records change places while both buttons keep their cells, so each button must
        // be redrawn to show the ship it now holds.
        StationUI.Current.shipsOnStationPanel.ReplaceShip(source.CurrentCell, target.CurrentCell);
        target.Redraw();
        source.Redraw();
    }

    public void Initialize(ModuleBase module, MooringCell cell)
    {
        (ParentModule, currentCell) = (module, cell);
        imageIcon.industryButton = this;
        Redraw();
    }

    public void Redraw()
    {
        var (ship, haveShip) = (CurrentCell.shipInfo, CurrentCell.HaveShip);
        // An empty berth is not locked, so a click on it still opens the berth panel, which then
        // shows that it is free.
        Locked = haveShip && !ship.atHome;
        lockObject.SetActive(Locked);
        textEmptyMooring.SceneObject.SetActive(!haveShip);
        foreach (var part in (ReadOnlySpan<Component>)[textShipName, sliderHealth, holdSlider, imageIcon])
            part.SceneObject.SetActive(haveShip);

        if (haveShip)
            Show(ship);
        else
            textEmptyMooring.Text = LocalizationManager.Localize("FreeShipBox");
    }

    public void ClickButton()
    {
        if (!Locked)
        {
            StationUI.Current.shipsOnStationPanel.OpenShipPanel(CurrentCell);
            return;
        }

        lockTextPulsator.Switch(true);
        GeneralAudioManager.instance?.PlayErrorActivate();
    }

    // A drag may have carried the picture out of this tree.
    protected override void OnDestroyed() => imageIcon.SceneObject.Destroy();

    private void Show(ShipSaveData ship)
    {
        // The type is null when no ship data is found for the record. The raw key then serves as
        // the name, and the icon is passed on as null.
        var (type, hull) = (ship.GetShipData(), sliderHealth.thisSlider);
        textShipName.Text = type?.NameShip ?? ship.key;
        (hull.Min, hull.Max, hull.Value) = (0, ship.MaxHealth, ship.currentHealth);
        sliderHealth.RedrawValue();
        holdSlider.SetSilently(ship.GetHoldPlaceFactor());
        imageIcon.InitializeSprite(type?.icon);
        // A ship with no health left still occupies its berth, and the material sets it apart.
        _changeMaterial.ApplyMaterial(ship.currentHealth <= 0);
    }
}
