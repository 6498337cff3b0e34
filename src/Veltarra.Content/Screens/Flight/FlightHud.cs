/*
 * Builds the flight controls and connects them to the player's ship. The constructor first creates
 * Panel with the bars, alarms and markers that it drives, then Dashboard and Triggers take those
 * same objects from Panel and put them in place, so the order matters. Button actions and number
 * readings look up the current mission's ship each time they run and keep no reference to it. The
 * finished controls and Panel end up on one sheet.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The ship's controls and gauges. They keep to the foot of the screen, so that the middle stays clear.</summary>
public sealed class FlightHud
{
    private const float Margin = 48;

    /// <summary>Round buttons wear their key below them.</summary>
    private const float Baseline = 52;
    /// <summary>
    /// The fire button is the largest of the round ones. The row of equipment is placed by this
    /// size, so it moves up when the button grows.
    /// </summary>
    private const float FireSize = 168;
    private const float EngineSize = 112;
    private const float SlotSize = 92;
    private const float TileSize = 104;
    private const float GaugeWidth = 240;
    private const float GaugeHeight = 14;

    /// <summary>How far a ring's picture must reach beyond a button to lie on its rim.</summary>
    private const float RingReach = -12;

    /// <summary>
    /// The lambda asks for Pilot at each press, so the button can be built before there is a ship
    /// and still reaches the present one.
    /// </summary>
    private readonly Button cruise = Kit.RoundButton(Icons.Cruise, EngineSize, () => Pilot.SwitchCruiseEngine());
    private readonly Button escape = Kit.Primary("Hud_LeaveRoad", () => Pilot.ClickButtonEscapeRoad(), Icons.Exit);
    private readonly Row slots = Kit.Row().Spaced(Space.Large).Named("Equipment");
    private readonly Button holdClose;

    /// <param name="holdClose">The close button of the hold's window, which also shuts what the bay's button opens.</param>
    public FlightHud(Button holdClose)
    {
        // Must be stored before the controls are built, because CargoBay passes it on.
        this.holdClose = holdClose;
        // The pieces made here have no place on the screen yet. Those for the dashboard and the
        // triggers are placed by the methods called further down, which would fail on a Panel that
        // is not set.
        Panel = new PanelMissionDown
        {
            shipButton = ShipGauges(),
            shipItemButtonPrefab = Template.Of("Equipment button", SlotButton),
            shipItemButtonsContent = slots.Rect,
            shipItemButtonsCanvasGroup = slots.With(new Group()),
            cruiseEngineButton = cruise,
            cruiseEngineButtonWV = Kit.Spinner().Stretched(RingReach).Hidden(),
            buttonEscapeRoad = escape.WithKey(Key.Q).Hidden().Whole,
            boostEngineBar = BoostRing(),
            fuelBar = Kit.Bar(Palette.Fuel, GaugeHeight),
            lootMarker = LootMarker(),
            _fuelBarPulsation = Alarm(Sizes.Corner),
            _cruiseEnginePulsation = Alarm(Surfaces.Round),
        };
        // Distances are counted from the nearest corner or edge. The equipment row starts at 52 +
        // 168 = 220 plus two huge gaps, which clears the fire button and leaves room for the
        // caption above it.
        Node[] controls =
        [
            Joystick
                .Hinted(Lesson.FlyOut, radius: Surfaces.Round)
                .Tagged("Joystick")
                .Pinned(Anchor.BottomLeft, Margin, Margin - Space.Small),
            Dashboard().Pinned(Anchor.Bottom, y: Space.Large),
            Kit.Row(slots, ToolsHud.Favourite(SlotSize))
                .Spaced(Space.Large)
                .Pinned(Anchor.BottomRight, -Margin, Baseline + FireSize + 2 * Space.Huge),
            Triggers().Tagged("Triggers").Pinned(Anchor.BottomRight, -Margin, Baseline),
        ];

        // The hold leaves room for the controls, but where the screen is short of it they give way to its frame.
        foreach (var piece in controls)
            GivesWayToWindows.Under(piece);
        // The escape button is added outside the array, so it is not made to give way to windows.
        // Its offset of 104 plus two huge gaps lifts it above the dashboard.
        Kit.Sheet("Flight controls", [.. controls, escape.Pinned(Anchor.Bottom, y: TileSize + 2 * Space.Huge)])
            .With(Panel);
    }

    public PanelMissionDown Panel { get; }
    public JoistickMove Joystick { get; } = JoystickPad.Build();

    /// <summary>
    /// Looked up at each use, so it needs a current mission. Call it from handlers and readings,
    /// not while the controls are being built.
    /// </summary>
    private static PlayersShipController Pilot => MissionManager.Current.player;
    private static ShipSaveData Ship => MissionManager.PlayerShipInfo;

    private static ButtonShipMissionDown ShipGauges() =>
        new()
        {
            iconImage = ShipPicture(),
            healthSlider = Kit.Bar(Palette.Hull, GaugeHeight),
            energySlider = Kit.Bar(Palette.Energy, GaugeHeight),
            holdSlider = Kit.Bar(Palette.Cargo, GaugeHeight),
        };

    private static ChangeableMaterialImage ShipPicture()
    {
        // The icon is both the object that carries the component and the image that the component
        // changes.
        var picture = Kit.Icon().Stretched(Space.Tiny);
        return picture.With(new ChangeableMaterialImage { Image = picture, _material = ImageLook.Grey });
    }

    private static CustomUiBar BoostRing()
    {
        // The ring is its own fill image, so the boost level is drawn around the button by the
        // same class that drives the straight bars.
        var ring = Kit.Ring(Palette.Accent.WithAlpha(0.55f), EngineSize).Stretched(RingReach);
        return ring.With(new CustomUiBar { fillImage = ring });
    }

    private static SceneObject LootMarker()
    {
        var disc = Kit.Shape(
            Surfaces.Solid(Palette.Amber, Surfaces.Round) with
            {
                Glow = Palette.Amber.WithAlpha(0.5f),
                GlowSize = Space.Medium,
            }
        );
        return disc.Holding(Kit.Icon(Icons.Exclamation).Tinted(Palette.Ink).Stretched(Space.Tiny))
            .Sized(Sizes.Icon)
            .Pinned(Anchor.TopRight, Space.Small, Space.Small)
            .Named("Loot marker")
            .Hidden()
            .Whole;
    }

    /// <summary>Flashes red around whatever is the reason for a refusal.</summary>
    private static JustPulsationWitnTimer Alarm(float radius)
    {
        // The radius must match what the halo surrounds: a bar's corner or a round button. The red
        // is in the shape, and the gradient only takes it from clear to full.
        var halo = Kit.Shape(Surfaces.Halo(Palette.Bad, radius)).Named("Alarm").Stretched(-Space.Tiny).Hidden();
        return halo.With(
            new JustPulsationWitnTimer
            {
                targetImage = halo,
                colors = Gradient.Between(Color.Clear, Color.White),
                timeChangeColor = 0.5f,
                duration = 3,
            }
        );
    }

    /// <summary>
    /// Serves as the builder of a template, so it must make new controls at each call and share
    /// none.
    /// </summary>
    private static ShipItemButton SlotButton()
    {
        var button = Kit.RoundButton(Icons.Blank, SlotSize).Named("Equipment slot");
        var shade = Kit.Icon(Icons.Ring).Tinted(Palette.Amber).Stretched(RingReach);
        // The ring is drawn as a partial circle, which lets the cooldown show as an arc on the
        // button's rim.
        shade.Fill = ImageFill.Anticlockwise;
        button.With(new NumberKey(button));
        return button
            .Holding(shade)
            .With(
                new ShipItemButton
                {
                    thisButton = button,
                    icon = button.Picture,
                    coolDownImage = shade,
                }
            );
    }

    /// <summary>
    /// Without a reading the gauge has a caption and a bar but no numbers, as for energy. The key
    /// also becomes part of the object's name, so changing it changes what a search by name finds.
    /// </summary>
    private static Column Gauge(string key, CustomUiBar bar, Func<(int, int)>? reading = null)
    {
        var line = Kit.Row(Kit.Text(key).Small().OneLine().Muted().Grow()).Spaced(Space.Small);
        if (reading is not null)
        {
            // The label carries its own Readout, which gets the function and not a value, so the
            // numbers can follow the ship.
            var value = Kit.Value().Small().AtRight();
            line.Holding(value.With(new Readout(value, reading)));
        }

        return Kit.Column(line, bar).Spaced(2).Wide(GaugeWidth).Named($"{key} gauge");
    }

    /// <summary>
    /// Rounding up keeps a living ship from reading 0: health of 0.2 shows as 1. A dead ship is
    /// therefore set to 0 explicitly, or a remaining fraction would show as 1 too.
    /// </summary>
    private static (int, int) HullReading() =>
        (Ship.isDead ? 0 : Scalar.CeilToInt(Ship.currentHealth), Scalar.CeilToInt(Ship.MaxHealth));

    /// <summary>
    /// Rounded up like the hull, so 0.4 of fuel reads 1 and 0 appears only when the tank is empty.
    /// </summary>
    private static (int, int) FuelReading() => (Scalar.CeilToInt(Ship.Fuel), Scalar.CeilToInt(Ship.MaxFuel));

    private static (int, int) HoldReading() => (Ship.CheckHoldAmount(), Ship.MaxHold);

    private Row Dashboard()
    {
        var gauges = Panel.shipButton;
        var shipButton = Kit.Pressable(UiRect.Create("Ship button").Holding(gauges.iconImage), Skin.Button)
            .Sized(TileSize)
            .OnClick(Panel.ClickEquipment);
        var hullAndEnergy = Kit.Column(
            Gauge("Hud_Hull", gauges.healthSlider, HullReading),
            Gauge("Hud_Energy", gauges.energySlider)
        );
        // The alarm is laid on the fuel bar here. It was made along with Panel, which keeps the
        // reference for setting it off.
        var fuelAndHold = Kit.Column(
            Gauge("Hud_Fuel", Panel.fuelBar.Holding(Panel._fuelBarPulsation), FuelReading),
            Gauge("Cargo hold", gauges.holdSlider, HoldReading)
        );
        var dashboard = Kit.Row(
                shipButton,
                hullAndEnergy.Spaced(Space.Small),
                fuelAndHold.Spaced(Space.Small),
                HoldButton(),
                CargoBay()
            )
            .Spaced(Space.Large)
            .Padded(Space.Medium)
            .Backed(Surfaces.Panel)
            .Named("Dashboard");
        // The component goes on the whole dashboard, since its picture and bars are spread over
        // several parts of it.
        dashboard.With(gauges);
        return dashboard;
    }

    private Button HoldButton()
    {
        var button = Kit.IconButton(Icons.Cargo, size: TileSize).Named("Hold button").WithKey(Key.H);
        // With attaches the ButtonHold and returns it, so the handler belongs to the very
        // component that sits on this button.
        return button.Holding(Panel.lootMarker!).OnClick(button.With(new ButtonHold()).ClickHold);
    }

    /// <summary>The ship's fittings and its hold side by side.</summary>
    private Button CargoBay()
    {
        var button = Kit.IconButton(Icons.Crate, size: TileSize).Named("Cargo bay button").WithKey(Key.B);
        return button.OnClick(button.With(new CargoBayButton { _cargoCloseButton = holdClose }).Open);
    }

    private Row Triggers()
    {
        var boost = Kit.RoundButton(Icons.Boost, EngineSize)
            .Holding(Panel.boostEngineBar)
            .WithKey(Key.LeftShift, Key.RightShift);
        // Pressing needs a current mission, but letting go does nothing if the manager is already
        // gone, so a key released late causes no error.
        boost.With(
            new HeldAction(() => Pilot.EnableBoostEngine(), () => MissionManager.instance?.player.DisableBoostEngine())
        );
        // The spinner and the alarm join the cruise button only here, because the button is a
        // field and exists before Panel does.
        cruise.Holding(Panel.cruiseEngineButtonWV, Panel._cruiseEnginePulsation).WithKey(Key.C);

        var fire = Kit.RoundButton(Icons.Crosshair, FireSize).Named("Fire").WithKey(Key.Space);
        fire.With(new FireButton())
            .Hinted(Lesson.Mine, new TuhCollectAsteroids { zoneKey = "Doorstep" }, Surfaces.Round);
        // The light follows the ship's own firing state and not the press, so it is right however
        // the firing began.
        fire.With(new LitWhile(fire, () => Pilot.IsFire));
        // The buttons are 112 and 168 tall. Aligned at the end they stand on one baseline, with
        // room for the keys below.
        return Kit.Row(Titled("Hud_Cruise", cruise), Titled("Hud_Boost", boost), Titled("Hud_Fire", fire))
            .Aligning(Align.End)
            .Spaced(Space.Large)
            .Named("Triggers");

        // The caption is a child of the button, raised above its top edge, so it adds nothing to
        // the row's height.
        static Button Titled(string key, Button button) =>
            button.Holding(Kit.Text(key).Small().OneLine().Bold().Shadowed().Pinned(Anchor.Top, y: Space.Huge));
    }
}
