/*
 * Keeps the tuning values as saved fields with defaults and offers them through static members
 * that read Current. The success, damage and cargo limits pass through Fraction, so that the rules
 * can multiply by them directly. Slot sales compare the count in the player's save with the length
 * of the price list.
 */
namespace Veltarra.Game.Stations;

/// <summary>The tuning of expeditions. Percentages are written as such, and read as fractions.</summary>
public sealed partial class ExpeditionSettings : AssetSingleton<ExpeditionSettings>
{
    /// <summary>Entry k is the price of a slot for a player who owns k.</summary>
    [Saved]
    private List<int> slotPrices = [];

    [Saved]
    private int unlockedShipSlotsNumber = 2;

    [Saved]
    private float minShipHealthPercentAllowed = 50;

    /// <summary>The cruise speed at which an expedition takes just its base duration.</summary>
    [Saved]
    private float targetEngineSpeed = 100;

    /// <summary>
    /// The two success limits serve twice: as the ends of the interpolation in Chance and as the
    /// clamp in GetWinProbability. A fleet without power thus keeps the minimum.
    /// </summary>
    [Saved]
    private float minSuccessProbability = 1;

    [Saved]
    private float maxSuccessProbability = 75;

    /// <summary>
    /// Damage limits are percentages of a ship's MaxHealth, and each ship draws its own loss
    /// between them.
    /// </summary>
    [Saved]
    private float minDamageThresholdForFailure = 50;

    [Saved]
    private float maxDamageThresholdForFailure = 95;

    /// <summary>
    /// Cargo limits are percentages of the free room in the hold. This one defaults to 0, so a
    /// failed expedition may bring back next to nothing.
    /// </summary>
    [Saved]
    private float minCargoGainThresholdForFailure;

    [Saved]
    private float maxCargoGainThresholdForFailure = 50;

    [Saved]
    private float minDamageThresholdForSuccess = 5;

    [Saved]
    private float maxDamageThresholdForSuccess = 50;

    [Saved]
    private float minCargoGainThresholdForSuccess = 50;

    [Saved]
    private float maxCargoGainThresholdForSuccess = 100;

    [Saved]
    private List<ExpeditionPointData> expeditionPoints = [];

    public static int UnlockedShipSlotsNumber => Current.unlockedShipSlotsNumber;
    /// <summary>
    /// Stays in percent, unlike the limits below: 50 means half.
    /// </summary>
    public static float MinShipHealthPercentAllowed => Current.minShipHealthPercentAllowed;
    public static float MinSuccessProbability => Fraction(Current.minSuccessProbability);
    public static float MaxSuccessProbability => Fraction(Current.maxSuccessProbability);
    public static float MinDamageThresholdForFailure => Fraction(Current.minDamageThresholdForFailure);
    public static float MaxDamageThresholdForFailure => Fraction(Current.maxDamageThresholdForFailure);
    public static float MinCargoGainThresholdForFailure => Fraction(Current.minCargoGainThresholdForFailure);
    public static float MaxCargoGainThresholdForFailure => Fraction(Current.maxCargoGainThresholdForFailure);
    public static float MinDamageThresholdForSuccess => Fraction(Current.minDamageThresholdForSuccess);
    public static float MaxDamageThresholdForSuccess => Fraction(Current.maxDamageThresholdForSuccess);
    public static float MinCargoGainThresholdForSuccess => Fraction(Current.minCargoGainThresholdForSuccess);
    public static float MaxCargoGainThresholdForSuccess => Fraction(Current.maxCargoGainThresholdForSuccess);
    /// <summary>
    /// With three prices, a player who owns 2 slots can buy one more, and a player who owns 3
    /// cannot.
    /// </summary>
    public static bool CanBuySlot => OwnedSlots < Current.slotPrices.Count;

    private static int OwnedSlots => GameManager.GameInfo.expeditionSaves.expeditionsNumber;

    /// <summary>
    /// Compares the final PointID, which may come from the asset's name. Null when no listed point
    /// has the id; ExpeditionSaveData.Resolve then leaves the ships unchanged.
    /// </summary>
    public static ExpeditionPointData? GetExpeditionPointData(string id) =>
        Current.expeditionPoints.Find(point => point.PointID == id);

    /// <summary>
    /// The value int.MaxValue stands for "nothing left to buy", so ask CanBuySlot before showing it
    /// as a price. Math.Max keeps a negative count from indexing before the list's start.
    /// </summary>
    public static int GetNextSlotPrice() => CanBuySlot ? Current.slotPrices[Math.Max(0, OwnedSlots)] : int.MaxValue;

    protected override void OnLoaded()
    {
        if (slotPrices is [])
            throw new ContentException("give slotPrices: a new game has no slots, so none could ever be used.");
    }
}
