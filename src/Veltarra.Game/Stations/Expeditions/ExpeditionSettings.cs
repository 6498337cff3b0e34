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

    [Saved]
    private float minSuccessProbability = 1;

    [Saved]
    private float maxSuccessProbability = 75;

    [Saved]
    private float minDamageThresholdForFailure = 50;

    [Saved]
    private float maxDamageThresholdForFailure = 95;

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
    public static float MinShipHealthPercentAllowed => Current.minShipHealthPercentAllowed;
    public static float MinSuccessProbability => Current.minSuccessProbability / 100;
    public static float MaxSuccessProbability => Current.maxSuccessProbability / 100;
    public static float MinDamageThresholdForFailure => Current.minDamageThresholdForFailure / 100;
    public static float MaxDamageThresholdForFailure => Current.maxDamageThresholdForFailure / 100;
    public static float MinCargoGainThresholdForFailure => Current.minCargoGainThresholdForFailure / 100;
    public static float MaxCargoGainThresholdForFailure => Current.maxCargoGainThresholdForFailure / 100;
    public static float MinDamageThresholdForSuccess => Current.minDamageThresholdForSuccess / 100;
    public static float MaxDamageThresholdForSuccess => Current.maxDamageThresholdForSuccess / 100;
    public static float MinCargoGainThresholdForSuccess => Current.minCargoGainThresholdForSuccess / 100;
    public static float MaxCargoGainThresholdForSuccess => Current.maxCargoGainThresholdForSuccess / 100;
    public static bool CanBuySlot => OwnedSlots < Current.slotPrices.Count;

    private static int OwnedSlots => GameManager.GameInfo.expeditionSaves.expeditionsNumber;

    public static ExpeditionPointData? GetExpeditionPointData(string id) =>
        Current.expeditionPoints.Find(point => point.PointID == id);

    public static int GetNextSlotPrice() => CanBuySlot ? Current.slotPrices[Math.Max(0, OwnedSlots)] : int.MaxValue;

    protected override void OnLoaded()
    {
        if (slotPrices is [])
            throw new ContentException("give slotPrices: a new game has no slots, so none could ever be used.");
    }
}
