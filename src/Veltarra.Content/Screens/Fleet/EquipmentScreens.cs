/*
 * Puts the equipment cards and lists together into complete panels: the storage window, and the
 * fitting panel at home or at a trader. AtHome and AtTrader both take their left pane from Center
 * and let Panes add the right one, so they differ only in what stands beside the slot. In Center,
 * the slot card, the chosen item and the action button become fields of one component, which
 * handles the button's click. The panels are returned hidden.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>Where equipment is fitted, bought and sold, and where the stored pieces are looked through.</summary>
public static class EquipmentScreens
{
    private const float ActionHeight = 88;
    private const float StorageWidth = 1280;

    /// <summary>The top bar's window.</summary>
    public static StoragePanel Storage()
    {
        // The notice is put inside the frame given to Details, so it belongs to the info's own
        // card. ClosePanel is a method of this panel, which is why the window is built after it.
        var panel = new StoragePanel
        {
            _equipmentStoreList = EquipmentLists.Store(),
            _equipmentInfo = EquipmentCards.Details(details =>
                Kit.Card(details.Grow(), Kit.Notice("Fleet_StorageHint", Palette.Muted)).Grow()
            ),
        };
        return Kit.Window(
                "Fleet_StorageTitle",
                panel.ClosePanel,
                Kit.Panes(panel._equipmentStoreList, panel._equipmentInfo)
            )
            .Resized(StorageWidth, Sizes.TallWindow)
            .Marked(Icons.Inventory)
            .Hidden()
            .With(panel);
    }

    /// <summary>The two panes beside the ship, with a button that leads back.</summary>
    internal static ShipEquipmentPanel AtHome(TierWarning warning)
    {
        // Leaves equipmentShopList and sortingButtons unset, so code working with this panel can't
        // count on either of them at home.
        var panel = new ShipEquipmentPanel { center = Center(warning), equipmentStoreList = EquipmentLists.Store() };
        return Panes(
            panel,
            Kit.Heading("Fleet_Storage"),
            panel.equipmentStoreList,
            Kit.Button("Fleet_Done", panel.ClosePanel, Icons.Check)
        );
    }

    internal static ShipEquipmentPanel AtTrader(TierWarning warning)
    {
        var panel = new ShipEquipmentPanel
        {
            center = Center(warning),
            equipmentShopList = EquipmentLists.Shop(),
            equipmentStoreList = EquipmentLists.Store(),
        };
        // Set after the initializer because the tabs need the panel's own ChangeSortType. A tab is
        // identified by the number of its SortType value, so that enum and these tabs must agree.
        // Both lists stand in the same column below.
        panel.sortingButtons = Kit.Tabs(
            panel.ChangeSortType,
            Kit.Tab((int)SortType.shop, "Fleet_Shop", Icons.Shop),
            Kit.Tab((int)SortType.store, "Fleet_Storage", Icons.Inventory)
        );
        return Panes(panel, panel.sortingButtons, panel.equipmentShopList, panel.equipmentStoreList);
    }

    /// <summary>
    /// The panel is attached to the outer panes, so it governs both sides at once.
    /// </summary>
    private static ShipEquipmentPanel Panes(ShipEquipmentPanel panel, params ReadOnlySpan<Node> side) =>
        Kit.Panes(panel.center, Kit.Column(side).Spaced(Space.Small).Grow()).Named("Equipment").Hidden().With(panel);

    private static EquipmentWindowCenter Center(TierWarning warning)
    {
        // Here choice is the card to lay out and chosen the component inside it. Storing one and
        // placing the other keeps them the same item view.
        var choice = EquipmentCards.Choice(warning, out var chosen);
        var center = new EquipmentWindowCenter
        {
            selectedSlotInfo = EquipmentCards.Slot(),
            selectedEquipmentInfo = chosen,
            actionButton = ActionButton(),
        };
        center.actionButton.thisButton.OnClick(center.ClickActionButton);
        return Kit.Column(center.selectedSlotInfo, choice, center.actionButton).Spaced(Space.Small).Grow().With(center);
    }

    private static EquipmentInstallActionButton ActionButton()
    {
        var (toShip, fromShip) = (
            Arrow(Icons.DoubleLeft, Anchor.Left, Space.Medium),
            Arrow(Icons.DoubleRight, Anchor.Right, -Space.Medium)
        );
        var caption = Kit.Paragraph().Bold().Centered().Grow();
        // The side padding leaves room for the arrows, which are pinned to the edges, so the
        // centred caption doesn't run beneath them.
        var content = Kit.Row(toShip, caption, fromShip).Padded(new Edges(Sizes.SmallControl, 0));

        // A refusal is written on the disabled button, so that must stay readable.
        var skin = Skin.Button with
        {
            Normal = Skin.Button.Hovered,
            Hovered = Skin.Button.Selected,
            DisabledAlpha = 1,
        };
        // The disabled look swaps the background alone, as the alpha of 1 set above keeps the
        // caption at full strength.
        var button = Kit.Pressable(content, skin with { Disabled = Surfaces.Well })
            .Tall(ActionHeight)
            .Named("Equipment action");
        return button.With(
            new EquipmentInstallActionButton
            {
                thisButton = button,
                actionText = caption,
                arrowLeft = toShip,
                arrowRight = fromShip,
            }
        );

        // Returns the scene object and not the icon, as the component's arrow fields expect. The
        // inset is positive at the left and negative at the right, so both arrows move inwards.
        static SceneObject Arrow(Sprite sprite, Vector2 side, float inset) =>
            Kit.Icon(sprite).Tinted(Palette.Accent).Pinned(side, inset).Whole;
    }
}
