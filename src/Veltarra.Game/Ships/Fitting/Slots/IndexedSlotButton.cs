/*
 * Finds a button's record in a per-ship list by index, so a subclass supplies the list and the
 * tier.
 */
namespace Veltarra.Game.Ships;

/// <summary>One of a ship's several slots of a kind.</summary>
public abstract class IndexedSlotButton : ShipSlotInstallButtonBase
{
    protected int indexSlot = -1;

    public override EquipmentSaveData? Slot =>
        shipInfo is null ? null : SlotsOf(shipInfo).ElementAtOrDefault(indexSlot);

    public void SetNewInfo(ShipSaveData shipInfo, int indexSlot, Action<ShipSlotInstallButtonBase> ClickAction)
    {
        // Must come before the Bind line, whose TierIn call and redraw both read the index.
        this.indexSlot = indexSlot;
        Bind(shipInfo, TierIn(shipInfo.Type), ClickAction);
    }

    public abstract IReadOnlyList<EquipmentSaveData> SlotsOf(ShipSaveData ship);

    protected abstract int TierIn(ShipData type);
}
