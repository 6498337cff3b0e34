/*
 * Turns the selected slot and item into a state, and the state into the caption and arrows of the
 * action button. SetSlotButton and SetEquipmentData each store one half of the pair and call
 * ChangeState, which gets the state from EquipmentHelper and the text from ShopOffer or
 * StoreOffer. The click handlers then act on the stored state. SetTrader and SortType do not
 * refresh anything, so a caller must follow them with a call that does.
 */
using static Veltarra.Game.Ships.EquipmentCenterActionType;

namespace Veltarra.Game.Ships;

/// <summary>The selected slot, the selected item, and the one thing that can be done with the pair.</summary>
public sealed partial class EquipmentWindowCenter : Component
{
    public required EquipmentInstallInfo selectedEquipmentInfo;
    public required SlotInstallInfo selectedSlotInfo;
    public required EquipmentInstallActionButton actionButton;
    public Action? OnActionDone;

    private ISellable? _trader;
    private EquipmentCenterActionType state;

    public SortType SortType { get; set; }

    private ShipEquipmentData? Selected => selectedEquipmentInfo.EquipmentData;
    private int SelectedPrice => Selected?.price ?? 0;
    /// <summary>
    /// Whole-number division drops the remainder: with a divider of 2, a price of 15 would give 7.
    /// </summary>
    private int SelectedValue => SelectedPrice / GameplaySettings.EquipmentSalePriceDivider;
    private int FittedValue => selectedSlotInfo.Slot?.GetSellPrice() ?? 0;

    /// <summary>
    /// Such a slot may get other equipment but cannot simply be emptied, which RefusalKey enforces
    /// for uninstall.
    /// </summary>
    public static bool IsOnlyChangeSlotType(SlotInstallInfo slot) =>
        slot.Slot is { isPreinstalled: true } || slot.SelectedSlotType == ShipEquipmentSlotType.micromodule;

    public void SetTrader(ISellable? trader) => _trader = trader;

    public void SetEquipmentData(ShipEquipmentData? definition)
    {
        selectedEquipmentInfo.SetEquipmentData(definition);
        ChangeState();
    }

    public void SetSlotButton(ShipSlotInstallButtonBase? button)
    {
        selectedSlotInfo.SetSlotButton(button);
        ChangeState();
    }

    public void ChangeState()
    {
        selectedEquipmentInfo.SetSlot(selectedSlotInfo);
        // The default serves when no button is selected; GetCenterActionState looks at the slot
        // only when both a record and an item are present.
        var slot = selectedSlotInfo.SlotButton?.Info ?? default;
        state = EquipmentHelper.GetCenterActionState(
            Selected,
            selectedSlotInfo.Slot,
            slot,
            SortType,
            _trader is not null
        );

        // A refusal takes the place of any offer in both modes and leaves the button closed.
        var refusal = RefusalKey();
        var offer =
            refusal is not null ? Offer.Refusal(refusal)
            : SortType == SortType.shop ? ShopOffer()
            : StoreOffer();
        // A change shows both arrows and an install only the left one. The right arrow disappears
        // when taking out is refused.
        actionButton.SetInfo(
            offer.IsOpen,
            offer.Text,
            arrowLeftVisibility: state is install or change,
            arrowRightVisibility: state is uninstall or change && refusal is null
        );
    }

    private string? RefusalKey() =>
        state switch
        {
            differentSlotTypes => "DifferentEquipSlotTypes",
            tierIsTooLow => "TierIsTooLow",
            sameItem => "SameEquipment",
            differentDamageType => "DifferentEquipDamageTypes",
            uninstall when IsOnlyChangeSlotType(selectedSlotInfo) => "OnlyChangeSlotType",
            _ => null,
        };

    /// <summary>
    /// The price of a change is the same difference that ConfirmChangeEquipInShop pays, so the two
    /// must be altered together.
    /// </summary>
    private Offer ShopOffer() =>
        state switch
        {
            uninstall => Offer.Gain("Sell", FittedValue),
            install => Offer.Price("Install", SelectedPrice),
            change => Offer.Price("Change", SelectedPrice - FittedValue),
            toStorage => Offer.Price("BuyToStorage", SelectedPrice),
            _ => Offer.None,
        };

    private Offer StoreOffer() =>
        state switch
        {
            uninstall => Offer.Plain("Dismantle"),
            install => Offer.Plain("Install"),
            change => Offer.Plain("Change"),
            sellFromStorage => new Offer(LocalizationManager.Localize("SellFromStorage", SelectedValue), IsOpen: true),
            _ => Offer.None,
        };
}
