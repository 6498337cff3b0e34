/*
 * Serves as the base of usable tools and decides when each kind may be used. ChectCanUse picks a
 * static check by toolType, and SetText takes its result to choose the text for the player.
 * CallEffect only performs the effect: the callers take the item from the inventory beforehand.
 */
namespace Veltarra.Game.Ships;

/// <summary>A consumable that is used in flight.</summary>
public class ToolData : ItemData
{
    public ToolType toolType;

    /// <summary>
    /// Leaves toolType at 0, the teleporter. FuelKit and RepairKit set theirs after this runs;
    /// ToolWithBuff sets none, so its kind must come from its data.
    /// </summary>
    public ToolData() => itemType = ItemType.tool;

    private static ShipSaveData Ship => MissionManager.PlayerShipInfo;

    /// <summary>The saved location alone already names the area while its scene is still loading.</summary>
    public static bool CheckLocationIsArea() =>
        GameManager.GameInfo.currentLocation.locationType == LocationType.area && MissionManager.instance is not null;

    /// <summary>
    /// Health above the maximum counts as full too.
    /// </summary>
    public static bool IsPlayerHaveMaxHealth() => Ship.currentHealth >= Ship.MaxHealth;

    public static bool IsFuelNotFull() => Ship.Fuel < Ship.MaxFuel;

    public static bool IsTheSameBuff(string key) => BuffsManager.Current.CheckHaveBuffByKey(key);

    public static bool TeleporterChackCanUse() => CheckLocationIsArea() && !MissionManager.Landing;

    public static bool RepairKitChackCanUse() => CheckLocationIsArea() && !IsPlayerHaveMaxHealth();

    /// <summary>
    /// A buff that is already running blocks its tool, so none is spent on a second one.
    /// </summary>
    public static bool CrusherCanUse() => CheckLocationIsArea() && !IsTheSameBuff(BuffData.CrusherKey);

    public static bool XfuelChackCanUse() => CheckLocationIsArea() && !IsTheSameBuff(BuffData.XfuelKey);

    public static bool FuelKtCanUse() => CheckLocationIsArea() && IsFuelNotFull();

    /// <summary>
    /// A kind without an arm here can't be used.
    /// </summary>
    public bool ChectCanUse() =>
        toolType switch
        {
            ToolType.teleporter => TeleporterChackCanUse(),
            ToolType.repairKit => RepairKitChackCanUse(),
            ToolType.crusher => CrusherCanUse(),
            ToolType.xFuel => XfuelChackCanUse(),
            ToolType.fuelKit => FuelKtCanUse(),
            _ => false,
        };

    /// <summary>A plain tool is a teleporter; every other kind has a class of its own.</summary>
    public virtual void CallEffect()
    {
        GeneralAudioManager.instance?.PlayTeleporter();
        MissionManager.Current.EndMission();
    }

    public string SetText(bool canUse)
    {
        if (canUse)
            return Description;

        if (toolType == ToolType.repairKit)
            return $"{Description} \n{LocalizationManager.Localize("ShipHaveMaxHealth")}";

        // A kind outside the enum shows the fallback text; the other kinds show their description
        // even when unusable.
        return Enum.IsDefined(toolType) ? Description : "Description missing in toolData";
    }
}

public enum ToolType
{
    teleporter = 0,
    repairKit = 1,
    crusher = 2,
    xFuel = 3,
    fuelKit = 4,
}
