/*
 * Builds each kind of slot button by filling the fields of its slot class with fresh controls and
 * then laying those out. Weapons, auxiliaries, drones and ship systems go through Tile and become
 * squarish tiles, the systems by way of System, which adds the low tier mark. A micromodule gets a
 * full line instead. Throughout, a slot counts as vacant while its icon's object is inactive, and
 * the faint signs and the empty text follow from that alone.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The buttons of a ship's slots. Journeys find them by name: "Weapon 1", "Main engine".</summary>
internal static class SlotButtons
{
    /// <summary>
    /// Shared with ShipBay, which sets the height of its lines and of its micromodule page by it.
    /// </summary>
    public const float Height = 96;

    private const float Width = 108;
    private const float PictureSize = 56;
    /// <summary>
    /// Used for the vacancy sign and for the micromodule's picture, so that the sign covers the
    /// same area as the icon it stands in for.
    /// </summary>
    private const float SignSize = 38;
    private const float MarkSize = 24;
    private const float CornerButton = 34;

    public static ShipSlotMainWeaponButton Weapon(int number, bool canSwitch)
    {
        var slot = new ShipSlotMainWeaponButton
        {
            bodyImage = Kit.Highlight(),
            icon = Picture(),
            _slotTier = Tier(),
            damageTypeMarker = EquipmentCards.DamageMarker(MarkSize),
            _activeChangeToggle = PowerSwitch(canSwitch),
        };
        // Bound once the slot exists, because the handler is the slot's own method. The name is
        // built from the same number as the tile's, as in "Weapon 2/Power".
        slot._activeChangeToggle.Named($"Weapon {number}/Power").Changed.Bind(slot.SwitchSlotActive);
        return Tile(slot, $"Weapon {number}", Icons.Turret, Preference(slot), slot._activeChangeToggle);
    }

    public static ShipSlotAdditionalButton Auxiliary(int number)
    {
        var slot = new ShipSlotAdditionalButton
        {
            bodyImage = Kit.Highlight(),
            icon = Picture(),
            _slotTier = Tier(),
            damageTypeMarker = EquipmentCards.DamageMarker(MarkSize),
        };
        // An auxiliary has a damage type mark like a weapon, but no power switch.
        return Tile(slot, $"Auxiliary {number}", Icons.Equipment, Preference(slot));
    }

    public static ShipSlotDroneButton Drone(int number, bool canSwitch)
    {
        var slot = new ShipSlotDroneButton
        {
            bodyImage = Kit.Highlight(),
            icon = Picture(),
            _slotTier = Tier(),
            _activeChangeToggle = PowerSwitch(canSwitch),
        };
        // A drone has the power switch but no damage type mark.
        slot._activeChangeToggle.Named($"Drone {number}/Power").Changed.Bind(slot.SwitchSlotActive);
        return Tile(slot, $"Drone {number}", Icons.Drone, slot._activeChangeToggle);
    }

    /// <summary>A whole line, with room for the fitted micromodule's bonuses.</summary>
    public static ShipSlotMicromoduleButton Micromodule(int number, float height)
    {
        const float bonusWidth = 228;
        const float bonusHeight = 27;
        var slot = new ShipSlotMicromoduleButton
        {
            bodyImage = Kit.Highlight(),
            icon = Picture(SignSize),
            _slotTier = Kit.Value().Small().Muted().Centered(),
        };
        // Labels for the largest number of bonuses are made up front. The grid and the
        // MicromodulesInfo below share this one list, so what the component writes appears in the
        // grid.
        var bonuses = EquipmentCards.Parameters(EquipmentCards.MostParameters);
        bonuses.ForEach(bonus => bonus.nameText.OneLine());
        var grid = Kit.Grid(new Vector2(bonusWidth, bonusHeight), [.. bonuses]).Grow();
        grid.Gap = new Vector2(Space.Medium, 0);

        // The icon sits in a box of fixed size. The box stays when the icon is hidden, which keeps
        // the line's layout steady and gives the vacancy sign a place to show.
        var picture = UiRect.Create("Picture").Sized(SignSize).Holding(slot.icon);
        Kit.ListRow<ShipSlotInstallButtonBase>(slot, Kit.Column(picture, slot._slotTier).Spaced(0), grid)
            .Tall(height)
            .Named($"Micromodule {number}");
        // The empty text below counts on these distances. Its offset is the picture's 38 and three
        // times Space.Small: the left padding, the gap after the picture and one more.
        slot.Require<Row>().Spaced(Space.Small).Padded(new Edges(Space.Small, 0));
        AddVacancySign(slot, picture, Icons.Micromodule);

        // Where the bonuses would be, so that an empty line does not look unfinished.
        var vacancy = Kit.Text("Fleet_EmptySlot").Small().Muted().Pinned(Anchor.Left, SignSize + Space.Small * 3);
        // The text lies over the line rather than in the grid, and leaves as soon as the icon is
        // shown.
        slot.Holding(vacancy).With(new ShownWhile(vacancy.Whole, IsVacant(slot)));
        slot.With(
            new MicromodulesInfo
            {
                micromoduleButton = slot,
                parametersUI = bonuses,
                parameters = grid.Whole,
            }
        );
        return slot;
    }

    /// <summary>
    /// The four systems differ only in slot class and name. Each gets its own mark but shares the
    /// caller's dialog, so that one must be placed for the warning to be seen.
    /// </summary>
    public static ShipSlotEngineMainButton MainEngine(TierWarning warning) =>
        System(
            "Main engine",
            new ShipSlotEngineMainButton
            {
                bodyImage = Kit.Highlight(),
                icon = Picture(),
                _slotTier = Tier(),
                lowTierMessageButton = LowTierMark(),
                _tierWarning = warning,
            }
        );

    public static ShipSlotEngineCruiseButton CruiseEngine(TierWarning warning) =>
        System(
            "Cruise engine",
            new ShipSlotEngineCruiseButton
            {
                bodyImage = Kit.Highlight(),
                icon = Picture(),
                _slotTier = Tier(),
                lowTierMessageButton = LowTierMark(),
                _tierWarning = warning,
            }
        );

    public static ShipSlotCollectorButton Collector(TierWarning warning) =>
        System(
            "Collector",
            new ShipSlotCollectorButton
            {
                bodyImage = Kit.Highlight(),
                icon = Picture(),
                _slotTier = Tier(),
                lowTierMessageButton = LowTierMark(),
                _tierWarning = warning,
            }
        );

    public static ShipSlotGeneratorButton Generator(TierWarning warning) =>
        System(
            "Generator",
            new ShipSlotGeneratorButton
            {
                bodyImage = Kit.Highlight(),
                icon = Picture(),
                _slotTier = Tier(),
                lowTierMessageButton = LowTierMark(),
                _tierWarning = warning,
            }
        );

    /// <summary>
    /// The tile is named "Main engine slot" and its mark "Main engine/Warning", so a search by name
    /// must use the right one of the two.
    /// </summary>
    private static T System<T>(string name, T slot)
        where T : SystemSlotButton
    {
        // The handler belongs to SystemSlotButton, hence the constraint on T.
        slot.lowTierMessageButton.Named($"{name}/Warning").OnClick(slot.ClickWarningMarker);
        return Tile(slot, $"{name} slot", Icons.Question, slot.lowTierMessageButton);
    }

    /// <summary>
    /// Returns the slot as its own type, so the callers can hand it on without a cast.
    /// </summary>
    private static T Tile<T>(T slot, string name, Sprite vacant, params ReadOnlySpan<Node> marks)
        where T : ShipSlotInstallButtonBase
    {
        Kit.ListTile<ShipSlotInstallButtonBase>(slot, [slot.icon, slot._slotTier, .. marks]);
        AddVacancySign(slot, slot, vacant);
        return slot.Sized(Width, Height).Named(name);
    }

    /// <summary>
    /// The sign hangs on the place and not on the icon, because it has to show exactly when the
    /// icon is inactive. The watcher sits on the place too, so it does not depend on the object
    /// that it hides.
    /// </summary>
    private static void AddVacancySign(ShipSlotInstallButtonBase slot, Component place, Sprite sign)
    {
        var ghost = Kit.Icon(sign, SignSize).Tinted(Palette.Line).Pinned(Anchor.Center);
        place.Holding(ghost).With(new ShownWhile(ghost.Whole, IsVacant(slot)));
    }

    /// <summary>
    /// Returns a question, not an answer: the icon is looked at each time the function is called,
    /// so the result follows the slot as it is filled and emptied.
    /// </summary>
    private static Func<bool> IsVacant(ShipSlotInstallButtonBase slot) => () => !slot.icon.SceneObject.IsActiveSelf;

    private static ChangeableMaterialImage Picture(float size = PictureSize) =>
        Kit.Greyable(size).Pinned(Anchor.Center);

    private static Label Tier() => Kit.Value().Small().Muted().Pinned(Anchor.TopLeft, Space.Small, -2);

    /// <summary>Only a slot that is choosy wears its damage type, so that those stand out.</summary>
    private static UiRect Preference(WeaponSlotButton slot)
    {
        var marker = slot.damageTypeMarker.Pinned(Anchor.TopRight, -Space.Tiny, -Space.Tiny);
        var corner = Kit.Sheet("Damage type", marker);
        // The sheet stays active and carries the watcher, while only the marker inside comes and
        // goes. A slot of type common shows nothing.
        corner.With(new ShownWhile(marker.Whole, () => slot.EquipmentDamageType != DamageType.common));
        return corner;
    }

    private static Button LowTierMark()
    {
        // It takes the same corner as the power switch. The two never meet, since only systems
        // have this mark and only weapons and drones have the switch. It starts hidden.
        var button = Kit.IconButton(Icons.Exclamation, size: CornerButton, skin: Skin.Primary);
        return button.Pinned(Anchor.BottomRight, -2, 2).Hidden();
    }

    /// <summary>Green while the weapon fires with the others, red while it holds its fire.</summary>
    private static Toggle PowerSwitch(bool canSwitch)
    {
        var lamp = Kit.Icon(Icons.Power).Stretched(Space.Tiny + 2);
        var toggle = Kit.Switch(UiRect.Create("Power").Holding(lamp), canSwitch ? Skin.Cell : Skin.Ghost);
        // The lamp takes its colour from the Shown event, so it tells the state even where the
        // switch cannot be used.
        toggle.Shown += isOn => lamp.Color = isOn ? Palette.Good : Palette.Bad;
        // Without canSwitch the toggle stops catching the pointer and is only a lamp on the tile.
        toggle.Require<Group>().BlocksPointer = canSwitch;
        return toggle.Sized(CornerButton).Pinned(Anchor.BottomRight, -2, 2);
    }
}
