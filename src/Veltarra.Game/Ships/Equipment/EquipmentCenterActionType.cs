namespace Veltarra.Game.Ships;

/// <summary>What the equipment window offers for the selected slot and item, or why it offers nothing.</summary>
public enum EquipmentCenterActionType
{
    differentSlotTypes = 0,
    noActions = 1,
    uninstall = 2,
    install = 3,
    change = 4,
    toStorage = 5,
    sellFromStorage = 6,
    tierIsTooLow = 7,
    sameItem = 8,
    differentDamageType = 9,
}

/// <summary>Whose equipment the window lists: the trader's or the player's.</summary>
public enum SortType
{
    shop = 0,
    store = 1,
}
