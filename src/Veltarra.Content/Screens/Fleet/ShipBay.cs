/*
 * Builds the controls of one ship's pane and hands them to a single EquipmentWindowShip, kept in
 * Slots. The constructor fills Slots with the buttons first and only then lays them out in
 * captioned lines, because Pages reads the buttons back from Slots. The lines of weapons,
 * auxiliaries and drones share their place with the list of micromodules, and one button swaps the
 * two. The engine, collector and generator buttons are all given the same Warning dialog.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The left pane of every screen that shows a ship: its turning model and name, above its slots.</summary>
public sealed class ShipBay
{
    // The most that any ship may have. Further slots would not be shown.
    public const int MostSlots = 4;
    public const int MostDrones = 3;

    /// <summary>
    /// The caption's 140 and four tiles of 108 make 572, which leaves 32 for the gaps. A wider tile
    /// or a higher MostSlots needs a wider pane.
    /// </summary>
    private const float Width = 604;
    private const float CaptionWidth = 140;
    /// <summary>
    /// Three lines of slots and the two gaps between them. The micromodule list is given the same
    /// height, so the button below stays put when the pages swap.
    /// </summary>
    private const float PageHeight = 3 * SlotButtons.Height + 2 * Space.Small;

    /// <param name="canSwitch">Whether weapons and drones can be switched off from here.</param>
    public ShipBay(bool canSwitch)
    {
        var pane = Kit.Column().Spaced(Space.Small).Wide(Width).Named("Ship bay");
        Slots = new EquipmentWindowShip
        {
            buttonsContent = pane.Rect,
            mainWeaponButtons = Numbered(MostSlots, number => SlotButtons.Weapon(number, canSwitch)),
            additionEquipButtons = Numbered(MostSlots, SlotButtons.Auxiliary),
            droneButtons = Numbered(MostDrones, number => SlotButtons.Drone(number, canSwitch)),
            micromoduleButtons = Numbered(MostSlots, Micromodule),
            mainEngineButton = SlotButtons.MainEngine(Warning),
            cruiseEngineButton = SlotButtons.CruiseEngine(Warning),
            collectorButton = SlotButtons.Collector(Warning),
            generatorButton = SlotButtons.Generator(Warning),
        };
        var systems = Line(
            "Fleet_Systems",
            [Slots.mainEngineButton, Slots.cruiseEngineButton, Slots.collectorButton, Slots.generatorButton]
        );
        View.Holding(Name.Pinned(Anchor.TopLeft, Space.Medium, -Space.Small));
        pane.Holding(View, systems, Pages()).With(Slots);
    }

    /// <summary>Stands for the whole pane when it is placed.</summary>
    public EquipmentWindowShip Slots { get; }

    public RenderToUI View { get; } = Kit.ModelView();
    public Label Name { get; } = Kit.Value().Title().Shadowed();

    /// <summary>A dialog of its own: place it after the window.</summary>
    public TierWarning Warning { get; } = EquipmentCards.LowTierDialog();

    /// <summary>
    /// Numbers start at 1, not 0, and end up in the buttons' names: a count of 3 builds 1, 2 and 3.
    /// </summary>
    private static List<T> Numbered<T>(int count, Func<int, T> build) => [.. Enumerable.Range(1, count).Select(build)];

    /// <summary>
    /// Four lines and their three gaps must fill PageHeight exactly. With a gap of 8 the page is
    /// 304 tall, so each line gets (304 + 8) / 4 - 8 = 70, and 4 * 70 + 3 * 8 is 304 again.
    /// </summary>
    private static ShipSlotMicromoduleButton Micromodule(int number) =>
        SlotButtons.Micromodule(number, height: (PageHeight + Space.Small) / MostSlots - Space.Small);

    private static Row Line(string key, IReadOnlyList<ShipSlotInstallButtonBase> slots)
    {
        var none = Kit.Text("Fleet_NoSlots").Small().Tinted(Palette.Faint).Hidden();
        var line = Kit.Row([Kit.Text(key).Small().Bold().Muted().Wide(CaptionWidth), .. slots, none]);
        // Only the first slot is asked, so the list must not be empty, and a line counts as having
        // no slots as soon as its first button is inactive.
        line.With(new ShownWhile(none.Whole, () => !slots[0].SceneObject.IsActiveSelf));
        return line.Spaced(Space.Small).Tall(SlotButtons.Height);
    }

    /// <summary>The weapons and the micromodules take turns in the same room.</summary>
    private Column Pages()
    {
        var button = Kit.Button(null, icon: Icons.Micromodule).AtLeast(height: Sizes.SmallControl);
        var pages = new MicromoduleButton
        {
            weapons = Line("Fleet_Weapons", Slots.mainWeaponButtons).Whole,
            additionalWeapons = Line("Fleet_Auxiliary", Slots.additionEquipButtons).Whole,
            drones = Line("Fleet_Drones", Slots.droneButtons).Whole,
            micromodules = Kit.Column([.. Slots.micromoduleButtons])
                .Spaced(Space.Small)
                .Tall(PageHeight)
                .Hidden()
                .Whole,
            icon = button.Picture,
            activeColor = Palette.Text,
            inActiveColor = Palette.Accent,
        };

        var toMicromodules = button.Caption.Localized("Fleet_Micromodules");
        var toWeapons = Kit.Text("Fleet_Weapons").Bold().Hidden();
        // The caption and picture name the page that a click leads to, not the one on show.
        pages.OnWindowStateChanged += showsMicromodules =>
        {
            toMicromodules.Whole.SetActive(!showsMicromodules);
            toWeapons.Whole.SetActive(showsMicromodules);
            button.Picture.Sprite = showsMicromodules ? Icons.Turret : Icons.Micromodule;
        };
        button.Holding(toWeapons).Named("Slot pages").OnClick(pages.ChangeMicromodulePanelState).With(pages);
        // Showing a ship brings the weapons back, whichever page was open before.
        Slots.OnShipShown += pages.ShowWeapons;
        return Kit.Column(pages.weapons, pages.additionalWeapons, pages.drones, pages.micromodules, button)
            .Spaced(Space.Small);
    }
}
